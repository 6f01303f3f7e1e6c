using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Shows a list with one child for each item, reusing the children that are already there.</summary>
public static class UIList
{
    /// <param name="template">Cloned when children run out; the first child if none is given. Children with
    /// another tag than a given template's are destroyed.</param>
    public static void Display<T>(IReadOnlyList<T> items, Transform parentTransform,
        Action<T, SceneObject>? action = null, SceneObject? template = null)
    {
        var parent = parentTransform.SceneObject;
        List<SceneObject> children = [.. parent.Children];
        children.ForEach(child => child.SetActive(false));
        if (template is null)
        {
            template = children[0];
        }
        else
        {
            children.FindAll(child => child.Tag != template.Tag).ForEach(child => child.Destroy());
            children.RemoveAll(child => child.Tag != template.Tag);
        }

        while (children.Count < items.Count)
        {
            var clone = template.Clone(parent);
            clone.SetActive(false);
            children.Add(clone);
        }

        for (var i = 0; i < items.Count; i++)
        {
            children[i].SetActive(true);
            action?.Invoke(items[i], children[i]);
        }
    }
}
