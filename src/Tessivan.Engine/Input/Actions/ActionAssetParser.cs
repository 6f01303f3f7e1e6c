/*
 * Turns text into one action asset, line by line. Parse trims each line, splits it into cells and
 * picks a case by the first cell, the cell count and what came before. The current map and action
 * carry over from line to line, so a map must precede its actions and an action its bindings; a
 * line out of place throws a FormatException. The asset is created with the parser, so a second
 * text would add to the same asset.
 */
namespace Tessivan.Engine.Input.Actions;

/// <summary>Reads an action asset from lines of cells separated by "|". Indentation means nothing.</summary>
/// <remarks>
/// <code>
/// scheme | NAME | DEVICE DEVICE...
/// map | NAME
/// action | NAME | KIND | EXPECTED CONTROL [| initial] [| Press]
/// bind | PATH PATH... [| GROUP;GROUP...]
/// composite | KIND | NAME
/// up, down, left or right | PATH PATH... [| GROUP;GROUP...]
/// </code>
/// </remarks>
internal sealed class ActionAssetParser(string assetName)
{
    /// <summary>
    /// Trimming also takes off the '\r' of a Windows line end. Empty cells vanish and hold no
    /// place: "bind | | Pad" is read as the path "Pad" with no groups.
    /// </summary>
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly ActionAsset _asset = new(assetName);
    private ActionMap? _map;
    private ControlAction? _action;

    /// <summary>
    /// Judged by the last binding added, so a composite stays open through its parts until a plain
    /// binding or a new action follows.
    /// </summary>
    private bool InComposite => _action?.Bindings is [.., { IsComposite: true } or { IsPartOfComposite: true }];

    public ActionAsset Parse(string text)
    {
        foreach (var line in text.Split('\n', Tidy))
        {
            switch (line.Split('|', Tidy))
            {
                case ["scheme", var name, var devices]:
                    _asset.Add(new ControlScheme(name, devices.Split(' ', Tidy)));
                    break;
                case ["map", var name]:
                    _asset.Add(_map = new ActionMap(_asset, name));
                    // Without this, bindings placed before the new map's first action would join
                    // the last action of the previous map.
                    _action = null;
                    break;
                case ["action", var name, var kind, var control, .. var options] when _map is not null:
                    _map.Add(_action = new ControlAction(_map, name, Enum.Parse<ActionKind>(kind))
                    {
                        ExpectedControl = control,
                        ChecksInitialState = options.Contains("initial"),
                        Interactions = options.Contains("Press") ? "Press" : "",
                    });
                    break;
                case ["composite", var kind, var name] when _action is not null:
                    _action.Add(new ActionBinding { Path = kind, Name = name, IsComposite = true });
                    break;
                case ["bind", var paths, .. var groups] when _action is not null:
                    Bind(_action, paths, groups, part: "");
                    break;
                case [var part, var paths, .. var groups]
                    when InComposite && ActionSource.DirectionOf(part) is not null:
                    Bind(_action!, paths, groups, part);
                    break;
                default:
                    throw new FormatException($"The input asset '{assetName}' has a bad line: {line}");
            }
        }

        return _asset;
    }

    private static void Bind(ControlAction action, string paths, string[] groups, string part)
    {
        // Two paths on an "up" line give two bindings named "up", and both feed the same
        // composite.
        foreach (var path in paths.Split(' ', Tidy))
        {
            action.Add(new ActionBinding
            {
                Path = path,
                Name = part,
                IsPartOfComposite = part != "",
                Groups = groups is [var names] ? names.Split(';', Tidy) : [],
            });
        }
    }
}
