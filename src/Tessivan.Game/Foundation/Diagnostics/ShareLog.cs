using System.Text;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>A hidden support feature: every fifth click writes the log to a file and offers to share it.</summary>
public sealed class ShareLog : CustomButton
{
    private const int ClicksToShare = 5;
    private const string FileName = "log.txt";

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
        Host.Saves.WriteFile(FileName, Encoding.UTF8.GetBytes(systemLog.Value));
        if (Host.Saves.Commit())
        {
            Host.Shell.ShareFile(Host.Saves.PathOf(FileName));
        }
    }
}
