/*
 * Sets one property per call on the scene object it is given and returns that same object, not a
 * copy, so calls chain.
 */
using System.Numerics;

namespace Tessivan.Engine.Scenes;

/// <summary>Chainable setters for the functions that build scenes.</summary>
public static class SceneObjectAuthoring
{
    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }

    public static SceneObject Tagged(this SceneObject sceneObject, string tag)
    {
        sceneObject.Tag = tag;
        return sceneObject;
    }

    public static SceneObject OnLayer(this SceneObject sceneObject, string layer)
    {
        sceneObject.Layer = layer;
        return sceneObject;
    }

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        // Before the object joins the running scene this runs no hooks; on an object active there,
        // they run inside this call.
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject Positioned(this SceneObject sceneObject, float x, float y)
    {
        // Stored as an offset from the anchor point, which is zero without a parent. With both
        // anchors at X 0, x = 10 reads as -90 once under a centre-pivoted parent 200 wide.
        sceneObject.Transform.LocalPosition = new Vector2(x, y);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale)
    {
        sceneObject.Transform.LocalScale = new Vector2(scale);
        return sceneObject;
    }

    public static SceneObject Rotated(this SceneObject sceneObject, float degrees)
    {
        sceneObject.Transform.LocalRotation = degrees;
        return sceneObject;
    }
}
