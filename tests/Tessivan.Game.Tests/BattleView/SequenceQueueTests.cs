/*
 * Checks that SequenceQueue plays its one-second steps one after another, lets a step jump ahead,
 * and keeps its position through a pause.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.BattleView.CardMovement.Queues;

namespace Tessivan.Game.Tests.BattleView;

public sealed class SequenceQueueTests
{
    [Fact]
    public void StepsPlayInOrderAndWaitOutAPause()
    {
        using var game = new HeadlessGame();
        var queue = new SequenceQueue();
        var played = "";
        void Add(char name, bool addNext = false) =>
            queue.CreateSequence(doAfter: () => played += name, addNext: addNext).AppendInterval(1);

        Add('a');
        Add('c');
        // Goes in front of 'c' though added later, hence "ab" and not "ac".
        Add('b', addNext: true);
        queue.Play();
        game.RunFor(1.5f);
        queue.Pause();
        game.RunFor(5);
        Assert.Equal("a", played);

        queue.Play();
        // 'b' was half a second in when paused, so 0.7 more carries it past its end.
        game.RunFor(0.7f);
        Assert.Equal("ab", played);

        queue.CompleteAll();
        Add('d');
        game.Step();
        Assert.Equal("abcd", played);
    }
}
