/*
 * Runs one routine on start that connects to the online services, fetches the settings and hands
 * the response to ApplyRemoteSettings. That method logs and announces where the settings came
 * from, and only those of remote origin are parsed and written into the shared prices and
 * difficulty. A price that is missing or unusable arrives as null and leaves the current one
 * standing.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Analytics;

/// <summary>Fetches the remote settings once, and applies them if they come fresh from the server.</summary>
public sealed class RemoteConfigSetup : Component
{
    public required GameEventSO notificationEvent;
    public required FloatSO difficultyScale;
    public required IntSO healthPrice;
    public required IntSO upgradePrice;
    public required IntSO removeCardPrice;
    public required IntSO rerollCardsPrice;
    public required CardTierSO cardTier0;
    public required CardTierSO cardTier1;
    public required CardTierSO cardTier2;
    public required CardTierSO cardTier3;

    public void ApplyRemoteSettings(SettingsResponse response)
    {
        Log.Info($"Status: {response.Status}");
        Log.Info(response.Body);
        NotificationEvent.Raise(notificationEvent, response.Origin switch
        {
            SettingsOrigin.Remote => "Remote config success.",
            SettingsOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        if (response.Origin == SettingsOrigin.Remote)
        {
            Apply(RemoteSettings.Parse(response.Body));
        }
    }

    protected override void OnStart() => StartRoutine(Fetch());

    /// <summary>
    /// Stops a fetch still being waited for, so its result is not applied after the component is
    /// turned off.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    // The default too, since that is what every shop visit and every new run starts from.
    private static void SetPrice(IntSO variable, int? remote)
    {
        // Null changes neither value, while 0 is a real price and is applied.
        if (remote is { } price)
        {
            variable.Value = variable.defaultValue = price;
        }
    }

    /// <summary>
    /// Runs lazily: each step starts when Fetch asks for it, so the sign-in state is read only
    /// after initialising has completed. If the services are unreachable there are no steps, and
    /// Fetch goes straight to the settings.
    /// </summary>
    private static IEnumerable<Task> ConnectionSteps(IOnlineServices services)
    {
        if (services.IsReachable)
        {
            yield return services.InitializeAsync();
            if (!services.IsSignedIn)
            {
                yield return services.SignInAnonymouslyAsync();
            }
        }
    }

    private void Apply(RemoteSettings settings)
    {
        var (cards, shop, scale) = settings;
        cardTier0.price = cards.tier0 ?? cardTier0.price;
        cardTier1.price = cards.tier1 ?? cardTier1.price;
        cardTier2.price = cards.tier2 ?? cardTier2.price;
        cardTier3.price = cards.tier3 ?? cardTier3.price;
        SetPrice(healthPrice, shop.healthPrice);
        SetPrice(upgradePrice, shop.upgradePrice);
        SetPrice(removeCardPrice, shop.removeCardPrice);
        SetPrice(rerollCardsPrice, shop.rerollCardsPrice);
        // The scale is null only when the document holds an unusable one; when it holds none,
        // Parse supplies 1.5 and that replaces the current value.
        difficultyScale.Value = scale ?? difficultyScale.Value;
    }

    private IEnumerator<Wait> Fetch()
    {
        foreach (var step in ConnectionSteps(Host.Online))
        {
            while (!step.IsCompleted)
            {
                yield return Wait.NextFrame;
            }

            if (step.Exception is { } failure)
            {
                Log.Warning(failure.GetBaseException().Message);
                // A failed step ends the routine before the fetch, so nothing is announced and the
                // variables keep their values.
                yield break;
            }
        }

        var fetch = Host.Online.FetchSettingsAsync();
        while (!fetch.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        ApplyRemoteSettings(fetch.Result);
    }
}
