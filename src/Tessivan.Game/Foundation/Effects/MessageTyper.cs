using System.Text.RegularExpressions;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Types a message letter by letter. The rest is there but transparent, so the lines never move.</summary>
public sealed partial class MessageTyper : Component
{
    public required Label text;
    public float delay = 0.1f;

    private Routine? _typing;

    /// <summary>A message has been typed to its end. One replaced before then does not count.</summary>
    public event Action? OnMessageTyped;

    /// <summary>Starts typing, in place of any message that is still being typed.</summary>
    public void TypeMessage(string message)
    {
        _typing?.Stop();
        _typing = StartRoutine(TypeCharacters(message));
    }

    // A style tag is typed in one step, and so is a surrogate pair.
    [GeneratedRegex(@"</?[bi]>|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex Step();

    private IEnumerator<Wait> TypeCharacters(string message)
    {
        foreach (var typed in Step().Matches(message).Select(step => step.Index).Append(message.Length))
        {
            text.Text = $"{message[..typed]}<color=#00000000>{message[typed..]}</color>";
            yield return Helpers.GetWait(delay);
        }

        OnMessageTyped?.Invoke();
    }
}
