/*
 * Tries the buttons that move the tutorial on, and plays a card only when none of them can be
 * clicked.
 */
using Tessivan.Content;
using Tessivan.Game.Battle.Entities;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Hears the Guide out, and does each exercise: an attack, some armour, the end of the turn.</summary>
internal sealed class TutorialScreen(GameDriver game)
{
    private static readonly string[] WaysOn = ["tutorial.continue", "tutorial.setOff", "tutorial.leave", "endTurn"];

    public bool TryMove() => Array.Exists(WaysOn, button => game.TryClick(button)) || TryExercise();

    private bool TryExercise()
    {
        // Waits while no monster is present or queued actions are still running.
        if (HandPlay.Monsters is not [var monster, ..] || Assets.Battle.Queue.Value is { IsBusy: true })
        {
            return false;
        }

        // The first monster's health picks the exercise: PickSwing while it is unhurt, Brace once
        // it has lost some.
        var wanted = monster.Get<Health>().GetPercent() < 1 ? Assets.BasicCards.Brace : Assets.BasicCards.PickSwing;
        return Assets.Piles.Hand.cards.Find(card => card.cardSo == wanted) is { } card
            && game.TryDragCard(card, monster);
    }
}
