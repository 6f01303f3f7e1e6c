using Tessivan.Content;
using Tessivan.Content.Battle;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Judges a board by where it would leave the player if the turn ended now.</summary>
internal static class Outlook
{
    // Makes damage count for more on a monster that is nearly dead, which is what focuses it.
    private const float Focus = 2;

    // Without a limit the player would pile up armour for ever and never attack.
    private const float MostArmorWorthKeeping = 30;

    public static float Of(Board board)
    {
        board = board.Copy();
        var self = board.Self;
        foreach (var foe in board.Foes)
        {
            TakeTurn(foe, self);
        }

        var outlook = (self.Health * Worth.Health) + board.Legacy + (self.IsAlive ? 0 : Worth.Death);
        var survivors = board.Foes.Where(foe => foe.IsAlive).ToList();
        if (survivors.Count == 0)
        {
            return outlook + (Worth.Kill * board.TurnsAhead);
        }

        var stats = Assets.Stats;
        var keptArmor = self[stats.RetainArmor] > 0 ? Math.Min(self.Armor, MostArmorWorthKeeping) : 0;
        var healthAhead = Fading(self[stats.Regeneration], board.TurnsAhead + 1)
            - Fading(self[stats.Poison], board.TurnsAhead + 1)
            - self[stats.Rot];
        return outlook + board.Promise + keptArmor
            + (healthAhead * Worth.Health)
            + (self[stats.Thorns] * Worth.Thorns)
            - self[stats.Bleed]
            - survivors.Sum(foe => Burden(foe, board.TurnsAhead));
    }

    private static void TakeTurn(Fighter foe, Fighter self)
    {
        var stats = Assets.Stats;
        foe.Health -= foe[stats.Poison];
        foe.Armor = 0;
        if (foe.WillBurst)
        {
            foe.Health -= Buffs.RotThreshold;
            foe[stats.Rot] -= Buffs.RotThreshold;
        }
        else if (foe.WillCleanse)
        {
            foe[stats.Poison] = 0;
        }
        else if (foe.IsAlive)
        {
            self.Armor = foe.Pierces ? 0 : self.Armor;
            foreach (var blow in foe.Blows)
            {
                foe.Strike(self, blow);
            }
        }
    }

    /// <summary>The work that is left to be rid of a monster.</summary>
    private static float Burden(Fighter foe, float turns)
    {
        var stats = Assets.Stats;
        var ailments = Fading(foe[stats.Poison] - 1, turns)
            + (foe[stats.Rot] * Worth.Rot)
            + (foe[stats.Bleed] * Worth.Bleed);
        var health = Math.Max(foe.Health - ailments, foe.Health / 4);
        return Worth.Kill + health + (Focus * MathF.Sqrt(health)) + (foe[stats.Strength] * turns / 2);
    }

    /// <summary>The total of a stat that acts each turn and then drops by one.</summary>
    private static float Fading(float amount, float turns)
    {
        turns = Math.Clamp(amount, 0, turns);
        return turns * (amount - ((turns - 1) / 2));
    }
}
