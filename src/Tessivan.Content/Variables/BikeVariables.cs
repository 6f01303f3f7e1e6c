/*
 * Creates the bike's variables and wires them into the objects that read the bike, track the ride
 * and manage the connection. Field initializers make the plain variables first, and the
 * constructor then hands those same objects to Values, Tracker and Connection. Code that watches
 * Multiplier or RideSeconds thus shares them with the bike objects.
 */
using Tessivan.Engine.Maths;
using Tessivan.Game.Bluetooth;
using Tessivan.Game.Fitness;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The link to the bike, its readings, the damage multiplier that they give, and the rides.</summary>
public sealed class BikeVariables
{
    /// <summary>
    /// Starts at 1, halfway between the meter ends of 0 and 2.
    /// </summary>
    public readonly FloatSO Multiplier = new("bikeMultiplier", 1);

    // The ends of the meters, and of the glow of a playable card.
    public readonly FloatSO MinMultiplier = new("minBikeMultiplier", 0);
    public readonly FloatSO MaxMultiplier = new("maxBikeMultiplier", 2);
    public readonly ColorSO MinColor = new("minBikeColor", Color.FromRgb(0xFFE066));
    public readonly ColorSO MaxColor = new("maxBikeColor", Color.FromRgb(0xFF6A33));

    public readonly BoolSO ConnectMenuOpen = new("connectMenu");
    public readonly BoolSO IsRiding = new("workoutInProgress");
    /// <summary>
    /// The ride's duration and calories are marked saveable, while IsRiding is not.
    /// </summary>
    public readonly FloatSO RideSeconds = new("currentWorkoutDuration") { IsSaveable = true };
    public readonly FloatSO RideCalories = new("totalCaloriesBurned") { IsSaveable = true };

    public readonly BikeValueSO Values;
    public readonly FitnessTrackerSO Tracker;
    public readonly BTConnectionDetailsSO Connection;

    public BikeVariables()
    {
        Values = new()
        {
            Name = "bikeValues",
            bikeMultiplier = Multiplier,
            bikeDifficulty = Assets.Settings.BikeDifficulty,
        };
        Tracker = new()
        {
            Name = "fitnessTracker",
            workoutInProgress = IsRiding,
            currentWorkoutDuration = RideSeconds,
            totalCaloriesBurned = RideCalories,
        };
        // Built last because it takes Tracker and Values; moved above them, it would receive null
        // for both.
        Connection = new()
        {
            Name = "bikeConnection",
            fitnessTracker = Tracker,
            bikeValues = Values,
            bikeModeEnabled = Assets.Settings.BikeMode,
        };
    }
}
