/*
 * Paints a chamber's three sprites and runs its particles. Updates from ChamberDetails repaint the
 * unfocused look, while the chamber's own select and deselect events switch between the two sets
 * of colours. Initialize attaches the handlers for those, on whichever of the two ChamberDetails
 * events arrives first.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Colours a chamber by whether it is open, visited or out of reach, and whether it has the focus.</summary>
public sealed class ChamberStateManager : Component
{
    public required SpriteRenderer background;
    public required SpriteRenderer foreground;
    public required SpriteRenderer icon;
    public required Color defaultColor;
    public required Color availableColor;
    public required Color unavailableColor;
    public required Color selectedColor;
    public required Color availableSelectedColor;
    public required Color unavailableSelectedColor;
    public required ParticleEffect particles;

    private ChamberDetails _chamberDetails = null!;
    /// <summary>
    /// The chamber whose select events are attached, or null while there is none; clearing it in
    /// OnDisable lets the next update attach them again.
    /// </summary>
    private Chamber? _chamber;

    protected override void OnCreate() => _chamberDetails = Get<ChamberDetails>();

    protected override void OnEnable()
    {
        _chamberDetails.OnChamberUpdate += UpdateDisplay;
        _chamberDetails.OnChamberInitialized += Initialize;
    }

    protected override void OnDisable()
    {
        _chamberDetails.OnChamberUpdate -= UpdateDisplay;
        _chamberDetails.OnChamberInitialized -= Initialize;
        _chamber?.OnChamberSelect -= Select;
        _chamber?.OnChamberDeselect -= Deselect;
        _chamber = null;
    }

    private void Initialize()
    {
        _chamber = _chamberDetails.Chamber;
        _chamber.OnChamberSelect += Select;
        _chamber.OnChamberDeselect += Deselect;
        Deselect();
        // ChamberDetails.Initialize raises OnChamberUpdate before OnChamberInitialized, so
        // UpdateDisplay may already have come here; without this removal Select and Deselect would
        // then be attached twice.
        _chamberDetails.OnChamberInitialized -= Initialize;
    }

    private void UpdateDisplay()
    {
        if (_chamber is null)
        {
            Initialize();
        }

        Deselect();
    }

    private void Select() => Paint(selectedColor, availableSelectedColor, unavailableSelectedColor);

    private void Deselect()
    {
        Paint(defaultColor, availableColor, unavailableColor);
        if (_chamberDetails.Chamber.isAvailable)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }

    /// <summary>
    /// Availability is matched before visits, so a chamber that is both is painted as available.
    /// One that is neither has a clear foreground; Deselect then gives its icon defaultColor and
    /// its background unavailableColor.
    /// </summary>
    private void Paint(Color plain, Color available, Color unavailable) =>
        (icon.Color, background.Color, foreground.Color) = _chamberDetails.Chamber switch
        {
            { isAvailable: true } => (available, available, unavailable),
            { isVisited: true } => (unavailable, unavailable, plain),
            _ => (plain, unavailable, Color.Clear),
        };
}
