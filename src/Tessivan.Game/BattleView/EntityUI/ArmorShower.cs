using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>An entity's armour badge. Several changes in one frame play one animation, that of the last.</summary>
public sealed class ArmorShower : Component
{
    public const string GainClip = "GainArmor";
    public const string LoseClip = "LoseArmor";

    public required SceneObject entity;
    public required Label armorText;

    private IArmorable? _armorable;
    private bool _coroutineRunning;

    // Switched on again after it started: follow once more, from the armour as it is now.
    protected override void OnEnable()
    {
        if (_armorable is not null)
        {
            Follow();
        }
    }

    protected override void OnStart()
    {
        _armorable = entity.Get<IArmorable>();
        Follow();
    }

    protected override void OnDisable()
    {
        _armorable?.OnArmorChange -= Show;

        // Switching off stops the routine that would have cleared the mark, and a mark left standing mutes the badge.
        _coroutineRunning = false;
    }

    private void Follow()
    {
        _armorable!.OnArmorChange += Show;
        Show();
    }

    private void Show()
    {
        if (_armorable!.GetArmor() is > 0 and var armor)
        {
            armorText.Text = $"{armor}";
        }

        if (!_coroutineRunning)
        {
            _coroutineRunning = true;
            StartRoutine(Animate());
        }
    }

    private IEnumerator<Wait> Animate()
    {
        yield return Wait.NextFrame;
        var hasArmor = _armorable!.GetArmor() > 0;
        Get<AnimationLauncher>().Play(hasArmor ? GainClip : LoseClip, () => SceneObject.SetChildrenActive(hasArmor));
        _coroutineRunning = false;
    }
}
