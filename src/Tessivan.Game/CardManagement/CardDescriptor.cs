/*
 * GetDescription builds one section per trigger from the sentences of its entries, adds the notes
 * on cost and on what happens after play to the use section, and joins whatever is not empty.
 * GetExtraDetails separately gathers the explanations that go with the card. The class keeps no
 * state, so each call reads the card afresh.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement;

/// <summary>Writes a card's rules text and the explanations of its keywords.</summary>
public static class CardDescriptor
{
    /// <summary>
    /// The taller line height applies only around the line break, which sets sections apart; the
    /// second tag restores normal spacing for the text that follows.
    /// </summary>
    private const string SectionBreak = " <line-height=130%>\n<line-height=100%>";

    /// <summary>
    /// The entries come from the four lists passed in, while the cost and the discard action are
    /// read from the card. A null list counts as empty.
    /// </summary>
    public static string GetDescription(
        SceneObject? player,
        IEnumerable<ICardAction>? useMods,
        IEnumerable<ICardAction>? drawMods,
        IEnumerable<ICardAction>? discardMods,
        IEnumerable<ICardAction>? exhaustMods,
        ICard card,
        bool showUpgradeSample)
    {
        string[] sections =
        [
            MainText(GetModDescriptions("", useMods, player, card, showUpgradeSample), card),
            GetModDescriptions("<b>On Exhaust:</b> ", exhaustMods, player, card, showUpgradeSample),
            GetModDescriptions("<b>On Discard:</b> ", discardMods, player, card, showUpgradeSample),
            GetModDescriptions("<b>On Draw:</b> ", drawMods, player, card, showUpgradeSample),
        ];
        // Empty sections are dropped before joining, so a card without triggers gets no stray
        // breaks.
        return string.Join(SectionBreak, sections.Where(section => section.Length > 0));
    }

    /// <summary>
    /// Each non-empty sentence gets a full stop and a space, so entries must not end with their
    /// own. The prefix appears only when at least one sentence remains.
    /// </summary>
    public static string GetModDescriptions(
        string prefix, IEnumerable<ICardAction>? modifiers, SceneObject? player, ICard card, bool showUpgradeSample)
    {
        var sentences = string.Concat((modifiers ?? [])
            .Select(entry => entry.GetDescription(player, card, showUpgradeSample))
            .Where(sentence => !string.IsNullOrEmpty(sentence))
            .Select(sentence => sentence + ". "));
        return sentences.Length == 0 ? "" : prefix + sentences;
    }

    /// <summary>
    /// Discard falls through to the empty text, so the ordinary outcome gets no note.
    /// </summary>
    public static string GetLocalDiscardActionDescription(CardSO.DiscardAction discardAction) => discardAction switch
    {
        CardSO.DiscardAction.None => Text("NotDiscarded"),
        CardSO.DiscardAction.Exhaust => Text("Exhaust"),
        CardSO.DiscardAction.Deck => Text("ReturnToDeck"),
        CardSO.DiscardAction.Destroy => Text("PermanentDestroy"),
        _ => "",
    };

    public static List<string> GetExtraDetails(ICard card)
    {
        List<ICardAction> entries =
            [.. card.UseModifiers, .. card.DrawModifiers, .. card.DiscardModifiers, .. card.ExhaustModifiers];
        (bool Applies, string Key)[] keywords =
        [
            (card.DiscardAction == CardSO.DiscardAction.Destroy, "destroyExplainer"),
            (card.DiscardAction == CardSO.DiscardAction.Exhaust, "exhaustExplainer"),
            (card.hasDrawEffect, "onDrawExplainer"),
            (card.hasExhaustEffect, "onExhaustExplainer"),
            (card.hasDiscardEffect, "onDiscardExplainer"),
        ];
        // Entry details come before keyword explanations. Distinct compares the finished texts, so
        // two entries that explain the same thing show it once.
        return
        [
            .. entries.SelectMany(entry => entry.GetExtraDetails())
                .Concat(keywords.Where(keyword => keyword.Applies).Select(keyword => Text(keyword.Key)))
                .Distinct(),
        ];
    }

    private static string MainText(string useSentences, ICard card)
    {
        // Both conditions are needed: a card with no use text but another discard action still
        // shows that action's note.
        if (useSentences.Length == 0 && card.DiscardAction == CardSO.DiscardAction.None)
        {
            return Text("notPlayable");
        }

        // A negative cost marks a card that plays once per point of energy, which the text has to
        // say.
        var text = card.EnergyCost < 0 ? useSentences + Text("cardPlaysXTimes") + ". " : useSentences;
        var note = GetLocalDiscardActionDescription(card.DiscardAction);
        // The line break goes in only when there is text on both sides of it.
        return text.Length > 0 && note.Length > 0 ? text + "\n" + note : text + note;
    }

    private static string Text(string key) => new LocalizedString(key).Get();
}
