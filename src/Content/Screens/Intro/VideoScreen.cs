/*
 * Builds the window for the intro from a video picture, a cover, a tap area and a skip button. The
 * player writes the clip into a texture that the RawImage shows, and the references are handed to
 * VideoPanel, which controls them. The cover comes after the video in the group and so lies over
 * it.
 */
namespace Orvalis.Content;

/// <summary>The screen on which the intro plays.</summary>
public static class VideoScreen
{
    public static SceneObject Build(UiKit ui) => ui.Window<VideoPanel>(panel =>
    {
        // One texture serves as the player's target and the image's source. Its 720 by 1280 pixels
        // have the same 9:16 shape as the clip's 540 by 960 page, so nothing is stretched.
        var picture = new Texture(720, 1280);
        return
        [
            ui.Group("Theatre",
                ui.Group("Video",
                    ui.Backdrop(ui.Theme.Ink, ui.Theme.Ink),
                    ui.Node("Picture").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).With(new RawImage { Texture = picture })
                        .Fading().As(out panel.m_rawImg))
                    .Fading().As(out panel.m_videoRtv)
                    .With(new VideoPlayer { Clip = Intro.Clip, Target = picture }).As(out panel.m_videoPlayer),
                ui.Backdrop(ui.Theme.Ink, ui.Theme.Ink).Named("Cover").Fading().As(out panel.m_cacheRtv),
                ui.Pressable("Intro", ui.Node("Area")).Fill().As(out panel.m_screenBtn),
                ui.Button("Skip", Tone.Neutral, Icons.Skip).Sized(340, 140).CenteredOn(UiAlign.TopRight, -210, -110).As(out panel.m_skipBtn))
                .Fading(),
        ];
    });
}
