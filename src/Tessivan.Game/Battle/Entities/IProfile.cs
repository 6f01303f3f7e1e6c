using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Battle.Entities;

/// <summary>Something that has a portrait.</summary>
public interface IProfile
{
    Sprite? GetProfile();
}
