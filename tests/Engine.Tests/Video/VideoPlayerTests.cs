/*
 * Plays a two-second clip, whose frames are drawn by a callback, through a VideoPlayer in a
 * headless host. The callback records when it is asked for a picture, and event handlers record
 * preparing and ending. Both tests get their player from the Player helper.
 */
using SkiaSharp;

namespace Orvalis.Tests;

public class VideoPlayerTests
{
    [IsolatedFact]
    public void AClipPlaysInFrozenTimeAndIsDrawnUprightOnlyWhenItsPictureIsWanted()
    {
        using var host = new HeadlessHost();
        List<float> drawnAt = [];
        List<string> events = [];
        var target = new Texture(1, 2);
        VideoPlayer player = Player(target, (canvas, time) =>
        {
            drawnAt.Add(time);
            canvas.DrawRect(0, 0, 100, 50, new SKPaint { Color = SKColors.Red });
        });
        player.Prepared += _ => events.Add("prepared");
        player.Ended += _ => events.Add("ended");

        Time.Scale = 0;
        player.Play();
        host.Run(1);
        // Reading Pixels is what asks for the picture, so it must come before the check of
        // drawnAt, which finds one drawing, at about 1 second.
        Assert.Equal([Color.Black.Packed, Color.Hex(0xFF0000).Packed], target.Pixels);
        Assert.Equal(1, Assert.Single(drawnAt), 0.05f);
        Assert.Equal(["prepared"], events);

        host.Run(3);
        Assert.Equal(["prepared", "ended"], events);
    }

    [IsolatedFact]
    public void AStoppedClipNeverEndsAndPlaysFromTheStartAgain()
    {
        using var host = new HeadlessHost();
        VideoPlayer player = Player(target: null, (_, _) => { });
        int ends = 0;
        player.Ended += _ => ends++;

        player.Play();
        host.Run(1.5f);
        player.Stop();
        host.Run(2);
        player.Play();
        // Without a rewind on Stop, 1.5 + 1.5 seconds would already have passed the end.
        host.Run(1.5f);
        Assert.Equal(0, ends);
        host.Run(0.6f);
        Assert.Equal(1, ends);
    }

    private static VideoPlayer Player(Texture? target, Action<SKCanvas, float> draw) =>
        SceneObject.Create("Video").Add(new VideoPlayer { Clip = new VideoClip(2, new Vector2(100), draw), Target = target });
}
