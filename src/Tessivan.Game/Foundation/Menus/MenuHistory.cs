/*
 * Keeps a history one step deep in two shared holders: one refers to the open menu's flag, the
 * other to the flag of the menu it replaced. Blur is requested when a menu opens with none before
 * it, and dropped when one closes with none to bring back.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Keeps one menu open at a time: it hides the menu it replaces, and brings it back when it closes.</summary>
public sealed class MenuHistory : Component
{
    public required BoolSO thisMenuBool;
    public required BoolSOHolder openMenuBoolHolder;
    public required BoolSOHolder bgBoolHolder;
    public required BoolSO isBlurRequested;

    protected override void OnEnable()
    {
        thisMenuBool.OnChange += OnValueChanged;
        ProcessOpenMenu();
    }

    protected override void OnDisable()
    {
        // Set silently, so that disabling does not count as closing and the holders keep their
        // references.
        thisMenuBool.SetValueSilently(false);
        thisMenuBool.OnChange -= OnValueChanged;
    }

    private void OnValueChanged()
    {
        if (thisMenuBool.Value)
        {
            ProcessOpenMenu();
        }
        else
        {
            ProcessCloseMenu();
        }
    }

    private void ProcessOpenMenu()
    {
        thisMenuBool.SetValueSilently(true);
        if (openMenuBoolHolder.HasReference(thisMenuBool))
        {
            return;
        }

        if (openMenuBoolHolder.HasData)
        {
            bgBoolHolder.SetBool(openMenuBoolHolder);
            // This must precede switching the old flag off: the old menu's close handler then sees
            // that it is no longer the open one and stops.
            openMenuBoolHolder.SetBool(thisMenuBool);
            bgBoolHolder.SetValue(false);
        }
        else
        {
            openMenuBoolHolder.SetBool(thisMenuBool);
            isBlurRequested.Value = true;
        }
    }

    private void ProcessCloseMenu()
    {
        thisMenuBool.SetValueSilently(false);
        if (!openMenuBoolHolder.HasReference(thisMenuBool))
        {
            return;
        }

        openMenuBoolHolder.ClearBool();
        if (bgBoolHolder.HasData)
        {
            // Recorded before its flag is raised, so the returning menu finds itself already open
            // and does not process a second opening.
            openMenuBoolHolder.SetBool(bgBoolHolder);
            openMenuBoolHolder.SetValue(true);
            bgBoolHolder.ClearBool();
        }
        else
        {
            isBlurRequested.Value = false;
        }
    }
}
