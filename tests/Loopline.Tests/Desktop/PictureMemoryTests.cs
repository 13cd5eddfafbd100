/*
 * Checks when the renderer paints pictures, shoots model pictures and builds meshes, and when it
 * gives their memory back. Each test puts sprites or interface images before the camera, runs
 * frames through Draw, then reads paint counts, pixel totals or a captured frame. The stage is
 * built and disposed for each test, while the offscreen renderer is one shared instance, so pixel
 * totals are compared with a reading taken in the same test.
 */
using Loopline.Content;
using Loopline.Desktop;
using SkiaSharp;

namespace Loopline.Tests;

/// <summary>A window of 400 pixels looks along z at pictures that fill it, which are too large to share a page of the atlas.</summary>
public sealed class PictureMemoryTests : IDisposable
{
    /// <summary>Longer than a picture may go unseen and keep a texture of its own.</summary>
    private const int CLOSED_FRAMES = 200;

    private static readonly Mesh Block = Model.Mesh("Block", m => m.Block(2, 2, 2, Color.White));

    private readonly Stage stage = new(host => host with { ScreenSize = (400, 400) });

    public PictureMemoryTests()
    {
        // The view spans 20 units over 400 pixels, so one unit is 20 pixels and a sprite of size
        // 20 fills the window.
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 10 });
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_large_picture_that_went_unseen_is_painted_anew_when_it_returns_while_a_small_one_is_kept()
    {
        var (posterPaints, iconPaints) = (0, 0);
        // The poster stands at z 1, behind the icon at z 0, because the camera looks from z -10
        // towards larger z.
        var poster = Show(new Picture("Poster", 100, 100, canvas => Paint(canvas, ref posterPaints)), size: 20, z: 1);
        var icon = Show(new Picture("Icon", 8, 8, canvas => Paint(canvas, ref iconPaints)), size: 2, z: 0);
        Draw(frames: 10);
        Assert.Equal((1, 1), (posterPaints, iconPaints));

        // A screen closes, and opens again.
        poster.SceneObject.SetActive(false);
        icon.SceneObject.SetActive(false);
        Draw(CLOSED_FRAMES);
        poster.SceneObject.SetActive(true);
        icon.SceneObject.SetActive(true);
        Draw(frames: 10);

        // Only the poster's count rises to 2; a second painting of the icon would mean that small
        // pictures are dropped as well.
        Assert.Equal((2, 1), (posterPaints, iconPaints));
        using var frame = OffscreenRenderer.Shared.Capture();
        // The icon covers only pixels 180 to 220 around the centre, so this pixel shows the
        // repainted poster.
        Assert.Equal(SKColors.Blue, frame.GetPixel(50, 50).WithAlpha(byte.MaxValue));
    }

    [Fact]
    public void A_closed_screen_has_its_small_pictures_painted_ahead_and_its_large_ones_once_it_opens()
    {
        var (posterPaints, iconPaints) = (0, 0);
        var screen = RectTransform.Create("Screen", Canvas.Create("Canvas", InterfaceCamera.Build()).Rect);
        // Closed before its pictures are placed, so neither has been on show when the first counts
        // are read.
        screen.SceneObject.SetActive(false);
        Place(screen, new Picture("Poster", 2400, 2400, canvas => Paint(canvas, ref posterPaints)), size: 2400);
        Place(screen, new Picture("Icon", 8, 8, canvas => Paint(canvas, ref iconPaints)), size: 20);
        Draw(frames: 10);
        Assert.Equal((0, 1), (posterPaints, iconPaints));

        screen.SceneObject.SetActive(true);
        Draw(frames: 10);
        Assert.Equal((1, 1), (posterPaints, iconPaints));

        static void Place(RectTransform screen, Picture picture, float size)
        {
            var image = RectTransform.Create(picture.Name, screen);
            image.SizeDelta = new Vector2(size);
            image.SceneObject.Add(new Image { Sprite = new Sprite(picture) });
        }
    }

    [Fact]
    public void Pictures_painted_for_a_larger_window_are_let_go_once_it_has_shrunk_back()
    {
        // Pictures small enough to share pages: painted for a window four times as wide, they outgrow the first page.
        var paints = 0;
        for (var i = 0; i < 81; i++)
        {
            // Tiles stand 2 units apart from -8 to 8 in a 9 by 9 grid: tile 0 at (-8, -8), tile 40
            // at (0, 0), tile 80 at (8, 8). Each is 4 wide, so neighbours overlap.
            Show(new Picture($"Tile {i}", 64, 64, canvas => Paint(canvas, ref paints)), size: 4, z: 0).Transform.Position =
                new Vector3(i % 9 * 2 - 8, i / 9 * 2 - 8, 0);
        }

        Draw(frames: 10);
        var before = OffscreenRenderer.Shared.PicturePixels;
        Screen.Resize(1600, 1600);
        Draw(frames: 60);
        var enlarged = OffscreenRenderer.Shared.PicturePixels;
        Screen.Resize(400, 400);
        Draw(frames: 100);

        // Proves that the larger window did cost more pixels; without it the next check could pass
        // with nothing ever let go.
        Assert.InRange(enlarged, before + 1, long.MaxValue);
        Assert.InRange(OffscreenRenderer.Shared.PicturePixels, 0, before);
        using var frame = OffscreenRenderer.Shared.Capture();
        Assert.Equal(SKColors.Blue, frame.GetPixel(100, 100).WithAlpha(byte.MaxValue));
    }

    [Fact]
    public void A_model_picture_shot_after_the_studio_was_put_away_looks_like_the_one_before()
    {
        var first = Show(Photo("First"), size: 20, z: 0);
        Draw(frames: 10);
        var before = CenterPixel();

        // The studio gave its buffers back once the first shot was placed.
        first.SceneObject.SetActive(false);
        // A picture of its own over the same mesh, so the first one's shot can't simply be shown
        // again.
        Show(Photo("Second"), size: 20, z: 0);
        Draw(frames: 10);

        // Two empty shots would also be equal, so the first must have left something at the
        // centre.
        Assert.NotEqual(byte.MinValue, before.Alpha);
        Assert.Equal(before, CenterPixel());
    }

    [Fact]
    public void A_model_picture_shot_at_two_sizes_has_its_models_modelled_once()
    {
        // The mesh lets go of its triangles once the graphics card has them, and the second size is framed from them too.
        var modellings = 0;
        var block = Model.Mesh("Counted block", m =>
        {
            Interlocked.Increment(ref modellings);
            m.Block(2, 2, 2, Color.White);
        });
        var photo = new ModelPicture("Twice", new Vector2(100), [new ModelPart(block, new Material("Red") { Color = new Color(1, 0, 0) }, Matrix4x4.Identity)], new Vector3(30, 45, 0));
        Show(photo, size: 20, z: 0);
        Draw(frames: 10);
        // The same picture at a fifth of the size, and nearer the camera so that the first doesn't
        // hide it.
        Show(photo, size: 4, z: -1);
        Draw(frames: 10);

        Assert.Equal(1, modellings);
    }

    private static ModelPicture Photo(string name) =>
        new(name, new Vector2(100), [new ModelPart(Block, new Material("Red") { Color = new Color(1, 0, 0) }, Matrix4x4.Identity)], new Vector3(30, 45, 0));

    private static SKColor CenterPixel()
    {
        using var frame = OffscreenRenderer.Shared.Capture();
        return frame.GetPixel(200, 200);
    }

    private static SpriteRenderer Show(Texture picture, float size, float z)
    {
        var sprite = new SceneObject(picture.Name).Add(new SpriteRenderer(new Sprite(picture), new Vector2(size)));
        sprite.Transform.Position = new Vector3(0, 0, z);
        return sprite;
    }

    private static void Paint(SKCanvas canvas, ref int paints)
    {
        // The lambdas pass the captured local itself, so the test reads this count; the
        // interlocked step keeps it right even if pictures are painted on several threads.
        Interlocked.Increment(ref paints);
        canvas.Clear(SKColors.Blue);
    }

    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The game's frame runs first, so each drawing sees the changes made before it.
            stage.Frame();
            OffscreenRenderer.Shared.Draw();
        }
    }
}
