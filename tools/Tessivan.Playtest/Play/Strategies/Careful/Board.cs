using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>A battle as the player imagines it, to try cards on. Of the piles it knows the sizes alone.</summary>
internal sealed record Board(Fighter Self, IReadOnlyList<Fighter> Foes)
{
    private const float UsualDamagePerTurn = 15;
    private const float LongestOutlook = 6;

    /// <summary>How many turns after this one the battle is likely to last.</summary>
    public float TurnsAhead { get; } = Math.Min(Foes.Sum(foe => foe.Health) / UsualDamagePerTurn, LongestOutlook);

    public int Energy { get; set; }

    public int HandSize { get; set; }

    public int TimesToPlay { get; set; } = 1;

    public required Func<CardPileSO, int> SizeOf { get; init; }

    /// <summary>The worth of what has been done that pays only later in this battle.</summary>
    public float Promise { get; set; }

    /// <summary>The worth of what has been done that outlasts this battle.</summary>
    public float Legacy { get; set; }

    public static Board Seen(IEnumerable<SceneObject> monsters) =>
        new(Fighter.Seen(Host.Scenes.FindTagged(Teams.Player)!), [.. monsters.Select(Fighter.Seen)])
        {
            Energy = Assets.Battle.Energy.Value,
            HandSize = Assets.Piles.Hand.cards.Count,
            TimesToPlay = Assets.Battle.TimesToPlay.Value,
            SizeOf = pile => pile.cards.Count,
        };

    public Board Copy() => this with { Self = Self.Copy(), Foes = [.. Foes.Select(foe => foe.Copy())] };
}
