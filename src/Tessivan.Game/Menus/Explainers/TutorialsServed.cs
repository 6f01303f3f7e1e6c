/*
 * Holds one flag per concept in a value type, so a changed copy leaves its source alone, and the
 * default value means that nothing has been explained.
 */
namespace Tessivan.Game.Menus.Explainers;

/// <summary>Which concepts the player has had explained.</summary>
public record struct TutorialsServed
{
    public bool shield;
    public bool poison;
    public bool bleed;
    public bool rot;
    public bool exhaust;
    public bool destroy;
    public bool intent;
    public bool xCards;
    public bool onDiscard;
    public bool onDraw;
    public bool onExhaust;
    public bool thorn;
    public bool pocket;
    public bool draw;
    public bool discard;
    public bool shuffleBack;
}
