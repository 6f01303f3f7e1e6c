/*
 * Fetches the entity's buff list on creation, then redraws the whole row whenever the list gains
 * or loses a buff, or a listed buff reports a change. The handlers all end in Draw, which works
 * from the list alone. Creation must come before enabling, since the handlers hang on the list
 * fetched there.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>Shows an entity's three most important buffs, and one icon that counts the rest.</summary>
public sealed class BuffDisplayer : Component
{
    private const int MostShown = 3;

    public required BuffSO collapseBuff;
    public required SceneObject entity;
    public required SceneObject buffTemplate;

    private CustomList<Buff> _activeBuffs = null!;

    protected override void OnCreate()
    {
        _activeBuffs = entity.Get<IBuffable>().ActiveBuffs;
        Draw();
    }

    protected override void OnEnable()
    {
        // OnAdd tells only of later arrivals, so buffs already listed are subscribed to one by
        // one.
        _activeBuffs.ForEach(buff => buff.OnBuffDisplayShouldChange += Draw);
        _activeBuffs.OnAdd += OnAdded;
        _activeBuffs.OnRemove += OnRemoved;
    }

    protected override void OnDisable()
    {
        _activeBuffs.ForEach(buff => buff.OnBuffDisplayShouldChange -= Draw);
        _activeBuffs.OnAdd -= OnAdded;
        _activeBuffs.OnRemove -= OnRemoved;
    }

    private void OnAdded(CustomList<Buff> list, Buff buff)
    {
        buff.OnBuffDisplayShouldChange += Draw;
        Draw();
    }

    private void OnRemoved(CustomList<Buff> list, Buff buff)
    {
        // OnDisable reaches only buffs still listed, so one that leaves must be unsubscribed here.
        buff.OnBuffDisplayShouldChange -= Draw;
        Draw();
    }

    private void Draw()
    {
        // Lowest displayPriority comes first; ties go by description, ignoring case.
        var shown = _activeBuffs.List
            .Where(buff => buff.shouldDisplayBattle)
            .OrderBy(buff => buff.buffSo.displayPriority)
            .ThenBy(buff => buff.GetStatusDescription(), StringComparer.OrdinalIgnoreCase)
            .Take(MostShown)
            .ToList();
        if (_activeBuffs.Count > MostShown)
        {
            shown.Add(new Buff(collapseBuff, duration: 1, value: _activeBuffs.Count - MostShown));
        }

        UIList.Display(shown, Transform, (buff, icon) => icon.Get<BuffDisplay>().UpdateDisplay(buff), buffTemplate);
    }
}
