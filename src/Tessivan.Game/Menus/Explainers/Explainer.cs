using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Watches for the player's first meeting with a concept, and then asks for it to be explained.</summary>
public abstract class Explainer : Component
{
    /// <summary>Whose armour, stats or cards are watched.</summary>
    public SceneObject entity = null!;
    public ConceptExplanation conceptExplanation;
    public CSharpEventSO explainConceptEvent = null!;
    public TutorialsServedSO tutorialsServedSO = null!;

    public abstract bool IsExplained { get; set; }

    protected TutorialsServed Served
    {
        get => tutorialsServedSO.tutorialsServed;
        set => tutorialsServedSO.tutorialsServed = value;
    }

    public void Explain()
    {
        Dispose();
        if (!IsExplained)
        {
            IsExplained = true;
            explainConceptEvent.Raise(conceptExplanation);
        }
    }

    /// <summary>Subscribes to the trigger.</summary>
    protected abstract void Register();

    /// <summary>Unsubscribes from the trigger, subscribed or not.</summary>
    protected abstract void Dispose();

    protected override void OnEnable()
    {
        if (!IsExplained)
        {
            Register();
        }
    }

    protected override void OnDisable() => Dispose();
}
