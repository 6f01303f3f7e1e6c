using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>A hidden support feature: every fifth click writes the log to a file and offers to share it.</summary>
public sealed class ShareLog : CustomButton
{
    private const int ClicksToShare = 5;

    public required StringSO systemLog;

    private int _counter;

    public override void OnClick()
    {
        if (++_counter < ClicksToShare)
        {
            return;
        }

        _counter = 0;
        CustomLog.SaveLog(systemLog);
        var path = Path.Combine(Host.DataFolder, "log.txt");
        File.WriteAllText(path, systemLog.Value);
        Host.Shell.ShareFile(path);
    }
}
