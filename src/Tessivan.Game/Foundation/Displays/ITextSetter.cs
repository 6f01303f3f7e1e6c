namespace Tessivan.Game.Foundation.Displays;

/// <summary>A display that says when it has rewritten its text, so that a layout can follow.</summary>
public interface ITextSetter
{
    event Action? OnTextSet;
}
