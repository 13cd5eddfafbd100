/*
 * Builds a label in a box of 200 by 120, draws its canvas and compares the resulting quads with
 * the text expected once the tags are gone. The cases cover a line too wide at size 80, a lone "<"
 * that is no tag, and a word too long to wrap.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData("FREE <size=60>X3</size>", false, "FREE X3")]
    [InlineData("<b>Watch</b> <i>videos</i> to <color=#3A97C9>UNLOCK</color> trains, a < b", true, "Watch videos to UNLOCK trains, a < b")]
    [InlineData("Unbreakablewordthatisfartoolong\nand a second line", true, "Unbreakablewordthatisfartoolong\nand a second line")]
    public void Every_letter_is_drawn_inside_the_box_and_no_tag_is(string text, bool wraps, string plain)
    {
        using var stage = new Stage();
        var canvas = Canvas.Create("Canvas", InterfaceCamera.Build());
        var box = RectTransform.Create("Label", canvas.Rect).Place(Anchor.Center, Vector2.Zero, new Vector2(200, 120));
        var label = box.SceneObject.Add(new Label(new TextStyle(Fonts.Body, 80) { Wraps = wraps }, text));

        var drawing = new CanvasDrawing();
        drawing.Build(canvas.Camera);

        var quads = drawing.Batch.Quads.ToArray();
        Assert.Equal(plain, label.PlainText);
        // A quad's texture bears the name of its letter, so joining the names spells what was
        // drawn, in order. White space draws no quad and is left out.
        Assert.Equal(string.Concat(plain.Where(letter => !char.IsWhiteSpace(letter))), string.Concat(quads.Select(quad => quad.Texture.Name)));
        // A and C are opposite corners, so their midpoint is the letter's centre; only that has to
        // lie inside the box.
        Assert.All(quads, quad => Assert.True(box.Contains(((quad.A.Position + quad.C.Position) / 2).AsVector2())));
    }
}
