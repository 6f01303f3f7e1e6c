using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>A lasting gain offered after an elite (level 1) or a boss (level 2).</summary>
public abstract class PowerUpSO : DataAsset
{
    public PowerUpDatabaseSO? powerUpDatabase;

    /// <summary>The lowest enemy level at which it is offered.</summary>
    public int minLevel;

    public required Sprite sprite;

    /// <summary>Its argument is the amount.</summary>
    public required LocalizedString powerName;

    public abstract void Apply(int level);

    public abstract string GetName(int level);

    /// <summary>Whether taking it again would gain nothing.</summary>
    public abstract bool IsBanned();

    protected static T AmountAt<T>(int level, T amountLevel1, T amountLevel2)
        where T : struct => level switch
        {
            1 => amountLevel1,
            2 => amountLevel2,
            _ => default,
        };

    /// <summary>The variable seen as what the power-up needs it to be; if it is not, an error and null.</summary>
    protected static T? Expect<T>(ObjectSO variable)
        where T : class
    {
        if (variable is not T)
        {
            Log.Error($"Variable {variable.Name} is not {typeof(T).Name}");
        }

        return variable as T;
    }
}
