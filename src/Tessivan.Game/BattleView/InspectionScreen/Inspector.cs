/*
 * Gives the parts of the inspection screen one way to read a fighter, whether player or monster.
 * The parts ask through the interface, and the component answers from the variables on its own
 * object, looking them up at each call, so an answer reflects the moment of asking.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>What the inspection screen can ask of an entity.</summary>
public interface IInspectable
{
    string GetName();

    float GetMaxHealth();

    float GetCurrentHealth();

    int GetCurrentArmor();

    Sprite? GetProfile();

    /// <summary>None for the player.</summary>
    List<DisplayableItem>? GetNextAction();

    List<DisplayableItem> GetBuffs();
}

/// <summary>Answers the inspection screen from its entity's variables.</summary>
public sealed class Inspector : Component, IInspectable
{
    private EntityVariableProvider Variables => Get<EntityVariableProvider>();

    /// <summary>
    /// The tag decides two answers: the player is named by the tag's own constant and has no next
    /// action, which the list view treats as empty and hides.
    /// </summary>
    private bool IsPlayer => SceneObject.Tag == Teams.Player;

    public string GetName() => IsPlayer ? Teams.Player : Variables.entityName;

    public float GetMaxHealth() => Variables.Health.maxLevel;

    public float GetCurrentHealth() => Variables.Health.Value;

    public int GetCurrentArmor() => Variables.Armor.Value;

    public Sprite? GetProfile() => Get<IProfile>().GetProfile();

    public List<DisplayableItem>? GetNextAction() => IsPlayer ? null : Variables.NextActionDescription;

    public List<DisplayableItem> GetBuffs() => Variables.BuffDescriptions;
}
