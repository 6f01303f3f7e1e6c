using Tessivan.Content;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Thinks through the orders in which a hand could be played, following the most promising few.</summary>
internal static class TurnPlanner
{
    private const int LinesKept = 16;

    /// <returns>How the best line opens; none if it is best to play nothing.</returns>
    public static (ICard Card, int Target)? BestOpening(Board board, IReadOnlyList<ICard> hand)
    {
        var best = new Line(board, [.. hand.Where(card => card.hasUseEffect)], null);
        for (List<Line> lines = [best]; lines.Count > 0;)
        {
            var longer = lines.SelectMany(Continuations).ToList();
            best = longer.Prepend(best).MaxBy(line => line.Score)!;

            // Energy in hand counts here, or the lines that spend it first would crowd out the cheap openings.
            var bestFirst = longer.OrderByDescending(line => line.Score + (line.Board.Energy * Worth.Energy));
            lines = [.. bestFirst.Take(LinesKept)];
        }

        return best.Opening;
    }

    private static IEnumerable<Line> Continuations(Line line) =>
        from card in line.Unplayed.DistinctBy(card => (card.cardSo, card.Upgrades, card.EnergyCost))
        where card.EnergyCost <= line.Board.Energy
        from target in Targets(line.Board, card)
        select new Line(
            After(line.Board, card, target),
            line.Unplayed.FindAll(other => other != card),
            line.Opening ?? (card, target));

    private static IEnumerable<int> Targets(Board board, ICard card) => Enumerable.Range(0, board.Foes.Count)
        .Where(foe => board.Foes[foe].IsAlive)
        .Take(card.useTargetType == TargetType.OneEnemy ? board.Foes.Count : 1);

    // Playing a curse is the way to be rid of it.
    private static Board After(Board board, ICard card, int target)
    {
        var after = Rehearsal.Play(board, card, target);
        after.Promise -= card.cardSo.cardTierSo == Assets.Tiers.Curse ? Worth.Curse / 2 : 0;
        return after;
    }

    private sealed record Line(Board Board, List<ICard> Unplayed, (ICard Card, int Target)? Opening)
    {
        public float Score { get; } = Outlook.Of(Board);
    }
}
