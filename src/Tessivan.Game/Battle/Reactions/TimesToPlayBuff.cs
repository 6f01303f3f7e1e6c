using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Shows, as a buff, how many extra times the next card will play.</summary>
public sealed class TimesToPlayBuff : Component
{
    public required BuffSO timesToPlayBuff;
    public required IntSO timesToPlay;

    protected override void OnEnable() => timesToPlay.OnValueChange += Follow;

    protected override void OnDisable() => timesToPlay.OnValueChange -= Follow;

    private void Follow(int change) => Get<IBuffable>().AddBuff(timesToPlayBuff, change, 1);
}
