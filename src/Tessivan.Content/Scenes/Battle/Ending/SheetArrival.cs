using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>Brings an end panel in, and saves what led to it: the battle's outcome, or the reward before.</summary>
internal sealed class SheetArrival : Component
{
    private const float Seconds = 0.35f;

    public required SceneObject sheet;

    /// <summary>Covers the sheet as it arrives, so that the second half of a double click chooses nothing.</summary>
    public required SceneObject shield;

    public AudioEventSO? sound;

    private bool _cameByKeys;

    protected override void OnEnable()
    {
        sound?.Play();
        // The key that pressed the sheet before may already have taken its selection away with that sheet.
        _cameByKeys = Host.Events.Selected is not null
            || (Host.Input.HadEvents && !Host.Input.PointerPress.WasReleased);
        Host.Events.Select(null);
        sheet.Scaled(0.88f).Rect.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
        sheet.Get<CanvasGroup>().Alpha = 0;
        sheet.Get<CanvasGroup>().FadeTo(1, Seconds / 2).Unscaled();
    }

    protected override void OnStart() => StartRoutine(Arrive());

    private IEnumerator<Wait> Arrive()
    {
        Host.Scenes.Find<SaveGame>()?.InstantSave();
        yield return Wait.RealSeconds(Seconds);
        shield.SetActive(false);
        var controls = sheet.FindAllInChildren<Selectable>();
        controls[0].FirstFocusPriority = 1;
        if ((_cameByKeys || controls.Count == 1) && Reach.IsExposed(controls[0].SceneObject))
        {
            controls[0].Select();
        }
    }
}
