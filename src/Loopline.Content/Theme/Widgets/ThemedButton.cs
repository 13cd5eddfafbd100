namespace Loopline.Content;

/// <summary>The parts of a button made by <see cref="Theme"/>.</summary>
public sealed class ThemedButton(Button button, Image face, Func<Tone, Sprite> surface, Image icon, Label caption) : Component
{
    public event Action Clicked
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public Button Button => button;

    public RectTransform Rect => face.Rect;

    public Image Face => face;

    public Image Icon => icon;

    public Label Caption => caption;

    /// <summary>Colours the face and the caption's outline; <see cref="Tone.Grey"/> says that it cannot be afforded.</summary>
    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            face.Sprite = surface(value);
            caption.Style = caption.Style.On(value);
        }
    }
}
