/*
 * Runs the real window with a small scene and turns what reaches it into printed lines that a test
 * can wait for. Main takes the data folder and a scene name, and hands over to the battle when
 * asked for it. Otherwise it loads a scene with a red mark, a looping hum and this component,
 * which reports size, wheel and text in each update and buttons and pauses as they happen.
 */
using System.Numerics;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>A scene for the real window, run as this assembly's program, that prints whatever reaches it.</summary>
public sealed class WindowProbe : Component, IUpdatable
{
    /// <summary>
    /// Half of full scale: 16383 of 32768 is about 0.5, the level that the sound test looks for.
    /// </summary>
    private const short Tone = short.MaxValue / 2;

    /// <summary>A red square stands here.</summary>
    public static readonly Vector2 MarkPoint = new(200, 100);

    /// <summary>
    /// Starts as (0, 0), so the first update reports the window's opening size too.
    /// </summary>
    private (int, int) _size;

    /// <summary>
    /// The exit code is 0 when the run reports success and 1 when it does not, which is how a test
    /// sees a failed save.
    /// </summary>
    public static int Main(string[] args) => DesktopGame.Run(dataFolder: args[0], host =>
    {
        if (args is [_, BattleProbe.Argument])
        {
            BattleProbe.Start(host);
            return;
        }

        host.Scenes.Register("Probe", Build);
        host.Scenes.LoadNow("Probe");
    }) ? 0 : 1;

    public void Update()
    {
        var input = Host.Input;
        if (_size != (Host.Screen.Width, Host.Screen.Height))
        {
            // The assignment inside the text also stores the new size, so a size is printed once
            // per change.
            Console.WriteLine($"size {_size = (Host.Screen.Width, Host.Screen.Height)}");
        }

        if (input.Mouse.Scroll != Vector2.Zero)
        {
            Console.WriteLine($"wheel {input.Mouse.Scroll.Y}");
        }

        if (input.Keyboard.Text != "")
        {
            Console.WriteLine($"text {input.Keyboard.Text}");
        }
    }

    protected override void OnStart()
    {
        Console.WriteLine("started");
        Host.Input.ButtonPressed += control => Console.WriteLine($"{control} at {Host.Input.PointerPosition}");
        Host.Input.Keyboard.IsEditingText = true;
        Host.Screen.SetCursor(Sprite.FromTexture(new Texture(1, 1, [Color.White])), default, default);
        Get<AudioSource>().Play();
    }

    protected override void OnPause(bool paused) => Console.WriteLine($"paused {paused}");

    /// <summary>
    /// Gives the shutdown something to write, which a locked-out data folder then refuses.
    /// </summary>
    protected override void OnQuit() => Host.Saves.Save("quit", true);

    private static SceneObject[] Build()
    {
        var mark = new SceneObject("Mark").Sized(100).At(Anchor.BottomLeft, MarkPoint.X, MarkPoint.Y)
            .With(new Image { Color = new Color(1, 0, 0, 1) });
        var hum = new AudioClip("Hum", 1, () => [.. Enumerable.Repeat(Tone, AudioClip.SampleRate)]);
        return
        [
            new SceneObject("Camera").With(new Camera()),
            new SceneObject("Canvas").With(new Canvas()).WithChildren(mark),
            new SceneObject("Probe").With(new AudioSource { Clip = hum, Loop = true }, new WindowProbe()),
        ];
    }
}
