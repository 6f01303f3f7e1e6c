using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.CardManagement;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>The arrows and gestures with which the Guide shows what is meant.</summary>
internal static class Pointers
{
    private static readonly AnimationController Bobbing = new(new AnimationClip("Bob", 0.9f, ClipEnd.Loop)
    {
        Tracks = [new("Icon", AnimatedProperty.Y, new(0.45f, 26, Ease.OutQuad), new(0.9f, 0, Ease.InQuad))],
    })
    {
        DefaultClip = "Bob",
    };

    /// <summary>It points down at the place it is put.</summary>
    public static SceneObject Arrow() => new SceneObject("Arrow")
        .WithChildren(Icons.Picture("Icons/Target", 120).Colored(Palette.Glow).Positioned(0, 60))
        .With(new ClipPlayer { Controller = Bobbing });

    /// <summary>A pointer that drags, over and over, from the first such card in the hand to a fighter.</summary>
    public static SceneObject Drag(CardSO card, SceneObject fighter)
    {
        var cursor = Icons.Picture("Icons/CursorPressed", 110).Pivoted(Anchor.TopLeft).Inactive();
        return new SceneObject("Drag Gesture").WithChildren(cursor)
            .With(new DragGesture { cursor = cursor, card = card, fighter = fighter });
    }
}
