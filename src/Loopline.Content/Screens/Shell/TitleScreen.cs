namespace Loopline.Content;

/// <summary>The logo and the play button, over the living station.</summary>
public static class TitleScreen
{
    public static void Build(Transform parent)
    {
        var title = Theme.Sheet(parent, "Title");
        var logo = Theme.Icon(title, Logo.Title, 860).At(new Vector2(0.5f, 0.785f), 0, 0);
        logo.SceneObject.Add(new Bobbing(new Vector2(0, -14), seconds: 3.2f));
        var play = Theme.PrimaryButton(title, "Play", "PLAY", Icons.Play, Tone.Green, 560, 220).At(Anchor.Bottom, 0, 230);
        play.Caption.Style = TextStyles.Outlined(104).On(Tone.Green);
        play.SceneObject.Add(new Breathing(swell: 0.05f, seconds: 1.4f));
        title.SceneObject.Add(new PlayButton(play.Button));
    }
}
