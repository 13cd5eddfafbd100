namespace Loopline.Content;

/// <summary>The logo and the play button. They stand over the undug ground, which lies below the station on every floor.</summary>
public static class TitleScreen
{
    public static void Build(Transform parent)
    {
        var title = Theme.Sheet(parent, "Title");
        Theme.Scrim(title, Anchor.Bottom, depth: 620, strength: 0.6f);
        var logo = Theme.Icon(title, Logo.Banner, 1000).At(Anchor.Bottom, 0, 404);
        logo.SceneObject.Add(new Bobbing(new Vector2(0, -8), seconds: 3.2f));
        var play = Theme.PrimaryButton(title, "Play", "PLAY", Icons.Play, Tone.Green, 520, 190).At(Anchor.Bottom, 0, 130);
        play.Caption.Style = TextStyles.Outlined(96).On(Tone.Green);
        play.SceneObject.Add(new Breathing(swell: 0.05f, seconds: 1.4f));
        title.SceneObject.Add(new PlayButton(play.Button));
    }
}
