using System.Collections;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>Maps of actions with their control schemes. It starts disabled.</summary>
public sealed class ActionAsset : IEnumerable<ControlAction>
{
    private readonly List<ActionMap> _maps = [];
    private readonly List<ControlScheme> _schemes = [];

    internal ActionAsset(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes => _schemes;
    public IEnumerable<ActionBinding> Bindings => this.SelectMany(action => action.Bindings);

    /// <summary>When set, only the bindings that match it are live.</summary>
    public ActionBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    /// <summary>When set, only these devices drive the actions.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    /// <summary>The first action of that name, or the one with the id "Map/Action".</summary>
    public ControlAction this[string nameOrId] => FindAction(nameOrId)
        ?? throw new KeyNotFoundException($"The input asset '{Name}' has no action '{nameOrId}'.");

    /// <summary>Builds an asset from the text format that <see cref="ActionAssetParser"/> describes.</summary>
    public static ActionAsset Parse(string name, string text) => new ActionAssetParser(name).Parse(text);

    public ControlAction? FindAction(string nameOrId) =>
        this.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId);

    public ActionMap Map(string name) => _maps.Find(map => map.Name == name)
        ?? throw new KeyNotFoundException($"The input asset '{Name}' has no map '{name}'.");

    public ControlScheme Scheme(string name) => _schemes.Find(scheme => scheme.Name == name)
        ?? throw new KeyNotFoundException($"The input asset '{Name}' has no scheme '{name}'.");

    /// <summary>The index, within its action, of the first binding that matches the mask; -1 for none.</summary>
    public int FindBinding(ActionBinding mask, out ControlAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Matches(mask)));
        return action?.Bindings.TakeWhile(binding => !binding.Matches(mask)).Count() ?? -1;
    }

    public void Enable() => _maps.ForEach(map => map.Enable());

    public void Disable() => _maps.ForEach(map => map.Disable());

    public IEnumerator<ControlAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(ActionMap map) => _maps.Add(map);

    internal void Add(ControlScheme scheme) => _schemes.Add(scheme);

    private void ResolveBindings()
    {
        foreach (var action in this)
        {
            action.ResolveBindings();
        }
    }
}
