/*
 * Builds the XML tree in memory, one trackpoint a minute, and then saves it, replacing any file of
 * that name. Each element name carries its namespace, because LINQ to XML does not pass a parent's
 * namespace on to its children.
 */
using System.Xml.Linq;
using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Fitness;

/// <summary>Writes a ride in the Training Center XML format, which training logs import.</summary>
public static class TcxGenerator
{
    private static readonly XNamespace Tcx = "http://www.garmin.com/xmlschemas/TrainingCenterDatabase/v2";
    private static readonly XNamespace Extension = "http://www.garmin.com/xmlschemas/ActivityExtension/v2";

    /// <summary>Writes a ride that starts now, from lists with one entry for each minute.</summary>
    public static void GenerateTcxFile(IReadOnlyList<int> cadenceData, IReadOnlyList<int> powerData, string filename)
    {
        var start = Host.Time.Now.ToUniversalTime();
        // powerData needs at least as many entries as cadenceData: a shorter list throws here,
        // before the file is created, and extra entries are ignored. Three entries give points at
        // minutes 0, 1 and 2 and a total of 180 seconds.
        var track = new XElement(Tcx + "Track", cadenceData.Select((cadence, minute) =>
            new XElement(Tcx + "Trackpoint",
                new XElement(Tcx + "Time", Stamp(start.AddMinutes(minute))),
                new XElement(Tcx + "Cadence", cadence),
                new XElement(Tcx + "Extensions",
                    new XElement(Extension + "TPX", new XElement(Extension + "Watts", powerData[minute]))))));
        var activity = new XElement(Tcx + "Activity",
            new XAttribute("Sport", "Biking"),
            new XElement(Tcx + "Id", Stamp(start)),
            new XElement(Tcx + "Lap",
                new XAttribute("StartTime", Stamp(start)),
                new XElement(Tcx + "TotalTimeSeconds", cadenceData.Count * 60),
                track));
        using var file = File.Create(filename);
        new XElement(Tcx + "TrainingCenterDatabase", new XElement(Tcx + "Activities", activity)).Save(file);
    }

    /// <summary>
    /// The s format writes no zone, so the Z is true only for a time already in UTC.
    /// </summary>
    private static string Stamp(DateTime utc) => $"{utc:s}Z";
}
