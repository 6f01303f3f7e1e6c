using System.Text.RegularExpressions;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Menus.Explainers;
using Tessivan.Game.Menus.Tutorial;

namespace Tessivan.Playtest.Driving;

/// <summary>Takes a player through the tutorial and the explanations, or past them.</summary>
public static class Schooling
{
    /// <summary>The steps of the tutorial, each as a player who follows the Guide would take it.</summary>
    public static IReadOnlyList<Action<GameDriver>> Steps { get; } =
    [
        game => game.Click("tutorial.continue"),
        game => game.Click("tutorial.continue"),
        game => game.Practise("PickSwing"),
        game => game.Click("tutorial.continue"),
        game => game.Practise("Brace"),
        game => game.Click("endTurn"),
        game => game.Click("tutorial.continue"),
        game => game.Click(game.IsVisible("tutorial.setOff") ? "tutorial.setOff" : "tutorial.leave"),
    ];

    /// <summary>Saves that everything has been taught already.</summary>
    public static void Complete()
    {
        Conversation.MarkCompleted();
        var (served, reminder) = (Assets.Tutorial.Served, Assets.Tutorial.PocketReminderDue);
        object flags = default(TutorialsServed);
        Array.ForEach(typeof(TutorialsServed).GetFields(), flag => flag.SetValue(flags, true));
        served.tutorialsServed = (TutorialsServed)flags;
        reminder.Value = PocketReminder.LastReminder + 1;
        served.Save();
        reminder.Save();
    }

    /// <summary>Makes the player a newcomer again.</summary>
    public static void Forget()
    {
        Host.Saves.DeleteKey(Conversation.CompletedKey);
        Assets.Tutorial.Served.RemoveSave();
        Assets.Tutorial.PocketReminderDue.RemoveSave();
    }

    /// <summary>Follows the Guide for so many steps, and waits for the line after each.</summary>
    public static GameDriver FollowGuide(this GameDriver game, int steps = int.MaxValue)
    {
        foreach (var step in Steps.Take(steps))
        {
            var next = Host.Scenes.Find<Conversation>()!;
            var before = next.CurrentPhrase;
            step(game);
            game.WaitUntil(() => before is null || !ReferenceEquals(next.CurrentPhrase, before));
        }

        return game;
    }

    /// <summary>Dismisses the explanations that are showing or waiting, and returns their titles.</summary>
    public static List<string> ReadExplanations(this GameDriver game)
    {
        List<string> titles = [];
        while (game.IsVisible("Explanation"))
        {
            titles.Add(Regex.Replace(game.TextOf("Explanation Text").Split('\n')[0], "<.*?>", ""));
            game.Click("explain.gotIt");
        }

        return titles;
    }

    private static void Practise(this GameDriver game, string card) =>
        game.WaitForHand().DragCard(HandPlay.InHand(card));
}
