using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>
/// Saves the battle as a card from the hand takes effect, and keeps the disk at that moment until the card has done
/// all it does. A quit or a crash in between resumes with the card back in hand and unpaid, never half played.
/// </summary>
public sealed class PlaySaver : Component, IUpdatable
{
    /// <summary>Everything that the run keeps, as the scene's own saves write it.</summary>
    public required List<SaveableSODatabase> saveLists;

    /// <summary>A card's play also lasts while the cards it asks for are being chosen.</summary>
    public required IntSO cardsToPick;
    public required IntSO cardsToRetrieve;

    private CardDrawer? _drawer;
    private AnimationDispatcher? _playerClips;
    private IDisposable? _hold;
    private bool _wasPausedDuringPlay;
    private bool _isQuitting;

    private bool IsPlaying =>
        _playerClips?.HasEffectsToLand == true || cardsToPick.Value > 0 || cardsToRetrieve.Value > 0;

    void IUpdatable.Update()
    {
        if (_hold is null || IsPlaying)
        {
            return;
        }

        // A pause saved the play half done; what the disk gets next must be the play as it ended.
        var mustSaveAgain = _wasPausedDuringPlay;
        Release();
        if (mustSaveAgain)
        {
            SaveBattle();
        }
    }

    protected override void OnCreate()
    {
        var player = Host.Scenes.FindTagged(Teams.Player);
        _drawer = player?.Find<CardDrawer>();
        _playerClips = player?.Find<AnimationDispatcher>();
        if (_drawer is null)
        {
            Log.Error("No player's drawer for the play saver.");
        }
    }

    protected override void OnEnable() => _drawer?.OnHandCardLaunching += Checkpoint;

    protected override void OnDisable()
    {
        _drawer?.OnHandCardLaunching -= Checkpoint;

        // A game that ends now must leave the disk as it was when the card was played.
        if (!_isQuitting)
        {
            Release();
        }
    }

    protected override void OnPause(bool paused) => _wasPausedDuringPlay |= paused && _hold is not null;

    protected override void OnQuit() => _isQuitting = true;

    private void Checkpoint(ICard card)
    {
        // A card played while another is still under way finds the disk at the moment before the first.
        if (_hold is not null)
        {
            return;
        }

        SaveBattle();
        Host.Saves.Commit();
        _hold = Host.Saves.Hold();
    }

    private void SaveBattle()
    {
        foreach (var asset in saveLists.SelectMany(list => list.allItems))
        {
            Log.Guard(() => asset.Save());
        }

        Host.Scenes.FindAll<EntitySetup>().ForEach(entity => entity.Save());
    }

    private void Release()
    {
        _hold?.Dispose();
        _hold = null;
        _wasPausedDuringPlay = false;
    }
}
