namespace Tessivan.Engine.Scenes;

/// <summary>A component that acts every frame while it is enabled, from the frame it starts in.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that acts at the end of every frame, after routines and tweens have moved things.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
