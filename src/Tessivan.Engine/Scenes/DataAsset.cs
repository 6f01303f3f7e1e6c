namespace Tessivan.Engine.Scenes;

/// <summary>Authored data or shared state that outlives scenes and is shared by reference.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
