using System.CommandLine;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>The measurements that need a process to themselves.</summary>
internal enum Probe
{
    Bare,
    Start,
    Battle,
    Action,
    SceneChanges,
    WholeRun,
    Headless,
}

/// <summary>The hidden verb by which the benchmark runs one probe. A profiler can be put on it.</summary>
internal static class ProbeCommand
{
    public const string Name = "probe";

    public static Command Create()
    {
        var (probe, saves) = (new Argument<Probe>("probe"), new Argument<string>("saves"));
        var command = new Command(Name) { probe, saves };
        command.Hidden = true;
        command.SetAction(options => Of(options.GetValue(probe))(options.GetRequiredValue(saves)));
        return command;
    }

    private static Action<string> Of(Probe probe) => probe switch
    {
        Probe.Bare => _ => BareProbe.Run(),
        Probe.Start => StartProbe.Run,
        Probe.Battle => FrameProbes.IdleBattle,
        Probe.Action => FrameProbes.Action,
        Probe.SceneChanges => MemoryProbes.SceneChanges,
        Probe.WholeRun => RunProbes.InWindow,
        Probe.Headless => _ => RunProbes.Headless(),
        _ => throw new ArgumentOutOfRangeException(nameof(probe), probe, null),
    };
}
