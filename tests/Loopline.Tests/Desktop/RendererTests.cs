using System.Runtime.CompilerServices;
using Loopline.Content;
using Loopline.Desktop;
using SkiaSharp;

namespace Loopline.Tests;

/// <summary>Each test looks straight down on a ground of 20 x 20 units, lit so that a top face shows its own colour.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>Longer than a mesh out of the camera's reach keeps its place on the graphics card.</summary>
    private const int FRAMES_OUT_OF_REACH = 1900;

    private static readonly Mesh Slab = Model.Mesh("Slab", m => m.Block(2, 0.1f, 2, Color.White));
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Stage stage = new(host => host with { ScreenSize = (200, 200) });
    private readonly Camera camera;
    private readonly Light light;

    public RendererTests()
    {
        camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, CullingMask = Layers.MaskOf(Layers.DEFAULT) });
        camera.Transform.Position = new Vector3(0, 30, 0);
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        light = new Light { Sun = new Color(0.6f, 0.6f, 0.6f), Sky = new Color(0.6f, 0.6f, 0.6f), Ground = Color.Black };
        new SceneObject("Sun").Add(light).Transform.EulerAngles = new Vector3(45, 90, 0);
    }

    private static OffscreenRenderer Renderer => OffscreenRenderer.Shared;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Copies_of_a_mesh_keep_their_own_colours_and_share_a_draw_call()
    {
        var shared = new Material("Shared") { Color = Red };
        Put(shared, x: -6);
        AssertShows(Red, x: -6);
        var calls = Renderer.DrawCalls;

        Put(shared, x: -2).Overrides = new PropertyBlock { Color = Green };
        Put(new Material("Swatched") { Texture = new Swatches("Blue", [Blue]) }, x: 2);
        Put(shared, x: 6).Overrides = new PropertyBlock { Emission = Blue };

        AssertShows(Green, x: -2);
        Assert.Equal(calls, Renderer.DrawCalls);
        AssertShows(Red, x: -6);
        AssertShows(Blue, x: 2);
        AssertShows(new Color(1, 0, 1), x: 6);
    }

    [Fact]
    public void Each_part_of_a_mesh_wears_its_own_material_and_overrides_and_copies_still_share_its_draw_calls()
    {
        // Two slabs side by side: the left one solid, the right one see-through over the black of the sky.
        var halves = new Mesh("Halves", () => Parted(SlabAt(-2), SlabAt(2)));
        Material[] materials = [new Material("Red") { Color = Red }, new Material("Glass") { Blend = BlendMode.Fade, Color = Blue.WithAlpha(0.5f) }];

        // A newcomer's shadow is drawn apart from the still ones, which would blur the count of calls.
        MeshRenderer PutHalves(float x)
        {
            var model = Put(materials, x, mesh: halves);
            model.CastsShadow = false;
            return model;
        }

        // A frame at rest draws only where something changed, so the calls are counted in frames that a nudge of the camera draws whole.
        int CallsOfAWholeFrame()
        {
            camera.Transform.Position += new Vector3(0.01f, 0, 0);
            Renderer.Draw();
            return Renderer.DrawCalls;
        }

        PutHalves(-4);
        AssertShows(Red, x: -6);
        AssertShows(new Color(0, 0, 0.5f), x: -2);
        var calls = CallsOfAWholeFrame();

        PutHalves(4).SetOverrides(1, new PropertyBlock { Color = Green.WithAlpha(0.5f) });
        AssertShows(Red, x: 2);
        AssertShows(new Color(0, 0.5f, 0), x: 6);
        AssertShows(new Color(0, 0, 0.5f), x: -2);
        Assert.Equal(calls, CallsOfAWholeFrame());
    }

    [Fact]
    public void See_through_things_are_drawn_by_queue_then_sorting_order_then_distance()
    {
        var near = Put(new Material("Near") { Blend = BlendMode.Fade, Color = Red.WithAlpha(0.5f) }, y: 2);
        var far = Put(new Material("Far") { Blend = BlendMode.Fade, Color = Blue.WithAlpha(0.5f) }, y: 1);
        var (redOnTop, blueOnTop) = (new Color(0.5f, 0, 0.25f), new Color(0.25f, 0, 0.5f));
        AssertShows(redOnTop);

        far.SortingOrder = 1;
        AssertShows(blueOnTop);

        near.Material!.RenderQueue = 1;
        AssertShows(redOnTop);
    }

    [Fact]
    public void A_camera_shows_only_its_layers()
    {
        Put(new Material("Other") { Color = Red }).SceneObject.Layer = 8;
        AssertShows(Color.Black);

        camera.CullingMask |= Layers.MaskOf(8);
        AssertShows(Red);
    }

    [Fact]
    public void A_shadow_follows_its_caster_and_goes_with_it()
    {
        var white = new Material("White");
        var shade = new Color(0.6f, 0.6f, 0.6f);
        Put(white).Transform.LocalScale = new Vector3(10, 1, 10);
        var caster = Put(white, y: 4);
        AssertShows(shade, x: 4);

        caster.Transform.Position = new Vector3(-8, 4, 0);
        AssertShows(Color.White, x: 4);
        AssertShows(shade, x: -4);

        var latecomer = Put(white, x: 2, y: 4);
        AssertShows(shade, x: 6);

        latecomer.SceneObject.SetActive(false);
        AssertShows(Color.White, x: 6);
    }

    [Theory]
    [InlineData("goes")]
    [InlineData("moves off")]
    public void When_a_still_caster_leaves_the_shadows_of_the_others_where_it_stood_stay(string leaving)
    {
        var white = new Material("White");
        var shade = new Color(0.6f, 0.6f, 0.6f);
        Put(white).Transform.LocalScale = new Vector3(10, 1, 10);

        // The higher slab shades the lower one's left half, and the sun sees the two one behind the other there; the lower one's
        // shadow falls on the ground from x = -5 to -3, and a third slab's far from both.
        var higher = Put(white, x: -9, y: 4);
        Put(white, x: -6, y: 2);
        Put(white, x: 4, y: 4);
        Rest();
        AssertShows(shade, x: -6.5f);
        AssertShows(shade, x: -4.5f);

        Rest(frame =>
        {
            if (leaving == "goes")
            {
                higher.SceneObject.SetActive(false);
            }
            else
            {
                higher.Transform.Position = new Vector3(-9 + frame * 0.01f, 8, 0);
            }
        });
        AssertShows(Color.White, x: -6.5f);
        AssertShows(shade, x: -4.5f);
        AssertShows(shade, x: -3.5f);
        AssertShows(shade, x: 8);
    }

    [Fact]
    public void Shadows_that_a_pan_brings_into_view_fall_as_they_would_in_a_view_drawn_afresh()
    {
        var white = new Material("White");
        Put(white).Transform.LocalScale = new Vector3(30, 1, 30);
        for (var x = -24; x <= 24; x += 6)
        {
            Put(white, x: x, y: 4);
        }

        Rest();
        for (var step = 1; step <= 60; step++)
        {
            camera.Transform.Position = new Vector3(step * 0.2f, 30, step * 0.05f);
            stage.Frame();
            Renderer.Draw();
        }

        using var panned = Renderer.Capture();
        AssertShows(new Color(0.6f, 0.6f, 0.6f), x: 16);
        AssertShows(Color.White, x: 19);

        // So far off that the shadows' map has to be drawn whole, and back.
        camera.Transform.Position = new Vector3(500, 30, 0);
        Renderer.Draw();
        camera.Transform.Position = new Vector3(12, 30, 3);
        using var afresh = Renderer.Capture();
        Assert.InRange(Differing(panned, afresh), 0, afresh.Width * afresh.Height / 1000);
    }

    [Theory]
    [InlineData("moves", 0f, 0f, 1f)]
    [InlineData("turns green", 0f, 1f, 0f)]
    [InlineData("goes", 0f, 0f, 1f)]
    [InlineData("is left as the camera pans", 1f, 0f, 0f)]
    [InlineData("is left as the sun sinks", 0.77f, 0f, 0f)]
    public void A_picture_kept_while_all_rests_is_drawn_anew_when_the_slab_in_it(string change, float red, float green, float blue)
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        var slab = Put(new Material("Slab") { Color = Red }, y: 1);
        Rest();
        AssertShows(Red);

        Action act = change switch
        {
            "moves" => () => slab.Transform.Position = new Vector3(-6, 1, 0),
            "turns green" => () => slab.Material!.Color = Green,
            "goes" => () => slab.SceneObject.SetActive(false),
            "is left as the camera pans" => () => camera.Transform.Position = new Vector3(6, 30, 0),
            _ => () => light.Transform.EulerAngles = new Vector3(10, 90, 0),
        };
        act();
        AssertShows(new Color(red, green, blue));
    }

    [Fact]
    public void What_moves_over_a_kept_picture_hides_behind_still_things_and_shades_them()
    {
        var white = new Material("White");
        var shade = new Color(0.6f, 0.6f, 0.6f);
        Put(white).Transform.LocalScale = new Vector3(10, 1, 10);
        Put(new Material("Roof") { Color = Red }, x: 6, y: 3);
        var hidden = Put(new Material("Hidden") { Color = Blue }, x: 6, y: 1);
        var caster = Put(white, x: -8, y: 4);
        AssertShows(shade, x: -4);
        var drawnWhole = Renderer.Triangles;

        Rest(frame =>
        {
            hidden.Transform.Position = new Vector3(6, 1, frame % 2 * 0.01f);
            caster.Transform.Position = new Vector3(-8, 4, frame % 2 * 0.01f);
        });
        AssertShows(Red, x: 6);
        AssertShows(shade, x: -4);
        Assert.InRange(Renderer.Triangles, 0, drawnWhole - 1);

        Rest(frame => caster.Transform.Position = new Vector3(0, 4, frame % 2 * 0.01f));
        AssertShows(shade, x: 4);
        AssertShows(Color.White, x: -4);
        Assert.InRange(Renderer.Triangles, 0, drawnWhole - 1);
    }

    [Fact]
    public void A_picture_painted_anew_takes_the_shadows_of_what_moves_both_soon_after_the_last_and_long_after()
    {
        var ground = Put(new Material("Ground"));
        ground.Transform.LocalScale = new Vector3(10, 1, 10);
        var caster = Put(new Material("Caster"), x: -8, y: 4);
        Rest();

        // A ground that changes is drawn as what moves until it has settled into a new picture; the first of the two is painted
        // soon after the last, the second once the buffers of the ones before have long been given back. Each ground takes a
        // share of the sunlight of its own, so a share left over from another picture would show in the moving shadow.
        foreach (var (framesBefore, color) in new[] { (0, new Color(1, 0.5f, 0)), (600, new Color(0.5f, 0, 1)) })
        {
            Wait(framesBefore);
            ground.Material!.Color = color;
            Wait(130);
            Rest(frame => caster.Transform.Position = new Vector3(-8, 4, frame % 2 * 0.01f));
            Rest(frame => caster.Transform.Position = new Vector3(-8, 4, frame % 2 * 0.01f));
            AssertShows(color, x: 2);
            AssertShows(color * new Color(0.6f, 0.6f, 0.6f), x: -4);
        }

        void Wait(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                stage.Frame();
                Renderer.Draw();
            }
        }
    }

    [Fact]
    public void The_edges_of_still_things_are_as_smooth_in_a_kept_picture_as_when_drawn_whole()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);

        // Without its shadow, whose first frames a newcomer casts coarsely, as it may move.
        var slab = Put(new Material("Slab") { Color = Red }, y: 1);
        (slab.CastsShadow, slab.Transform.EulerAngles) = (false, new Vector3(0, 30, 0));
        using var drawnWhole = Renderer.Capture();
        Rest();
        using var kept = Renderer.Capture();

        var (blends, middle) = (0, drawnWhole.Width / 2);
        for (var y = middle - 20; y < middle + 20; y++)
        {
            for (var x = middle - 20; x < middle + 20; x++)
            {
                var (whole, rested) = (drawnWhole.GetPixel(x, y), kept.GetPixel(x, y));
                Assert.True(Math.Abs(whole.Red - rested.Red) <= 8 && Math.Abs(whole.Blue - rested.Blue) <= 8, $"At {x}, {y}: {whole} drawn whole, {rested} kept.");
                blends += rested.Red is > 40 and < 215 ? 1 : 0;
            }
        }

        // A slanted edge crosses some forty rows, each through a pixel or two that it shares with the ground.
        Assert.InRange(blends, 40, 400);
    }

    [Fact]
    public void See_through_things_that_keep_still_are_not_drawn_again_until_they_change()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        var glass = Put(new Material("Glass") { Blend = BlendMode.Fade, Color = Red.WithAlpha(0.5f) }, y: 1);
        var glow = new SceneObject("Glow").Add(new SpriteRenderer(Sprite.Blank, new Vector2(3)) { Color = Color.White });
        (glow.Transform.Position, glow.Transform.EulerAngles) = (new Vector3(6, 5, 0), new Vector3(90, 0, 0));
        Rest();
        Rest();
        Assert.Equal(0, Renderer.RedrawnShare);

        glass.Material!.Color = Green.WithAlpha(0.5f);
        glow.Color = Color.Black;
        Renderer.Draw();
        Assert.InRange(Renderer.RedrawnShare, 0.01f, 0.2f);
        AssertShows(new Color(0, 0.5f, 0.5f));
        AssertShows(Color.Black, x: 6);
    }

    [Fact]
    public void A_frame_at_rest_draws_afresh_only_where_things_move_and_leaves_no_trail()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        Put(new Material("Still") { Color = Red }, x: 5, y: 1);
        var mover = Put(new Material("Mover") { Color = Green }, x: -8, y: 3);
        var glow = new SceneObject("Glow").Add(new SpriteRenderer(Sprite.Blank, new Vector2(1.5f)) { Color = Color.White });
        glow.Transform.EulerAngles = new Vector3(90, 0, 0);
        Rest(frame =>
        {
            mover.Transform.Position = new Vector3(-8 + frame, 3, 0);
            glow.Transform.Position = new Vector3(-8 + frame, 5, 6);
        });
        Rest(frame =>
        {
            mover.Transform.Position = new Vector3(-4 + frame, 3, 0);
            glow.Transform.Position = new Vector3(-4 + frame, 5, 6);
        });
        using var onTiles = Renderer.Capture();
        Assert.InRange(Renderer.RedrawnShare, 0.01f, 0.5f);
        AssertShows(Blue, x: -8);
        AssertShows(Green, x: -1);

        // Looking away and back draws the same scene whole.
        camera.Transform.Position = new Vector3(1, 30, 0);
        Renderer.Draw();
        camera.Transform.Position = new Vector3(0, 30, 0);
        using var whole = Renderer.Capture();
        Assert.InRange(Differing(onTiles, whole), 0, whole.Width * whole.Height / 200);
    }

    [Fact]
    public void An_interface_over_a_frame_at_rest_is_drawn_again_where_it_or_the_world_changed_and_nowhere_else()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        var mover = Put(new Material("Mover") { Color = Green }, x: -3, y: 3);
        var canvas = Canvas.Create("Canvas", InterfaceCamera.Build()).Rect;
        var (over, beside) = (Badge(canvas, 0), Badge(canvas, 500));

        // The mover passes under a badge that stays as it is.
        Rest(frame => mover.Transform.Position = new Vector3(-3 + frame, 3, 0), frames: 6);
        using (var passed = Renderer.Capture())
        {
            Assert.Equal(SKColors.Red, passed.GetPixel(100, 100));
        }

        // With all else at rest, a badge that changes is drawn again alone, and one that moves leaves no trail.
        mover.SceneObject.Destroy();
        Rest(frames: 30);
        Assert.Equal(0, Renderer.RedrawnShare);
        beside.Color = Green;
        Renderer.Draw();
        Assert.InRange(Renderer.RedrawnShare, 0.01f, 0.2f);
        over.Transform.LocalPosition += new Vector3(0, 300, 0);
        Rest();
        using var onTiles = Renderer.Capture();
        Assert.Equal(SKColors.Lime, onTiles.GetPixel(152, 100));
        Assert.Equal(SKColors.Red, onTiles.GetPixel(100, 70));

        // Looking away and back draws the same frame whole.
        camera.Transform.Position = new Vector3(1, 30, 0);
        Renderer.Draw();
        camera.Transform.Position = new Vector3(0, 30, 0);
        using var whole = Renderer.Capture();
        Assert.Equal(0, Differing(onTiles, whole));

        // A veil that changes over the whole window has the interface drawn over the world, which is not drawn again under it.
        var veil = Badge(canvas, 0);
        veil.Transform.LocalScale = new Vector3(20);
        Rest(frame => veil.Color = Green.WithAlpha(0.1f * frame));
        Assert.Equal(0, Renderer.RedrawnShare);
        using var veiled = Renderer.Capture();
        camera.Transform.Position = new Vector3(1, 30, 0);
        Renderer.Draw();
        camera.Transform.Position = new Vector3(0, 30, 0);
        using var veiledWhole = Renderer.Capture();
        Assert.Equal(0, Differing(veiled, veiledWhole));

        static Image Badge(RectTransform canvas, float x)
        {
            var badge = RectTransform.Create("Badge", canvas).Place(new Vector2(0.5f), new Vector2(x, 0), new Vector2(300));
            return badge.SceneObject.Add(new Image { Color = Red });
        }
    }

    [Fact]
    public void Things_that_come_to_rest_soon_after_another_join_the_kept_picture_together()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        for (var i = 0; i < 40; i++)
        {
            Rest();
        }

        // Three newcomers, a third of a second apart, each of which counts as moving until it has stood for two seconds.
        var repaints = 0;
        var shareBefore = Renderer.RedrawnShare;
        for (var frame = 0; frame < 400; frame++)
        {
            if (frame % 20 == 0 && frame < 60)
            {
                Put(new Material("Newcomer") { Color = Red }, x: -6 + frame / 5f, y: 1);
            }

            stage.Frame();
            Renderer.Draw();
            repaints += Renderer.RedrawnShare == 1 && shareBefore < 1 ? 1 : 0;
            shareBefore = Renderer.RedrawnShare;
        }

        // The first is painted in as it settles; the two after it wait the two seconds that follow, and come in together.
        Assert.Equal(2, repaints);
        AssertShows(Red, x: -6);
        AssertShows(Red, x: 2);
    }

    [Fact]
    public void What_settles_is_painted_into_the_kept_picture_in_the_frame_it_joins_the_still_shadows()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        for (var i = 0; i < 40; i++)
        {
            Rest();
        }

        // A newcomer counts as moving, drawn with its shadow in every frame, until it has stood still for two seconds.
        Put(new Material("Newcomer") { Color = Red }, x: -4, y: 1);
        Rest(frames: 100);
        var drawn = FramesThatDraw(frames: 100);

        // Once it settles, the frame that paints the new picture follows those that drew it as moving, without a frame drawn whole
        // between them, and nothing is drawn after it.
        var settled = drawn.FindIndex(d => d.Share == 1);
        Assert.True(settled > 0, "No new picture was painted.");
        Assert.Equal(settled, drawn.Count - 1);
        Assert.Equal(drawn[0].Triangles, drawn[settled - 1].Triangles);
        AssertShows(Red, x: -4);
    }

    [Fact]
    public void A_still_thing_that_goes_leaves_a_new_picture_painted_in_the_frame_it_went()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        var leaver = Put(new Material("Leaver") { Color = Red }, x: -4, y: 1);
        for (var i = 0; i < 40; i++)
        {
            Rest();
        }

        leaver.SceneObject.Destroy();

        Assert.Equal([1f], FramesThatDraw(frames: 10).Select(frame => frame.Share));
        AssertShows(Blue, x: -4);
    }

    [Fact]
    public void A_crowd_that_comes_into_view_with_its_station_is_left_out_of_the_picture_painted_there()
    {
        Put(new Material("Ground") { Color = Blue }).Transform.LocalScale = new Vector3(10, 1, 10);
        for (var i = 0; i < 40; i++)
        {
            Rest();
        }

        // The camera comes to rest over a passenger who sways between two poses, twelve a second.
        MeshClip sway = new([Model.Mesh("Lean", m => m.Block(1, 2, 1, Color.White)), Model.Mesh("Stand", m => m.Block(1, 2.2f, 1, Color.White))], 12);
        var player = new SceneObject("Player").Add(new SnapshotRenderer(new Dictionary<string, MeshClip> { ["Sway"] = sway }, new Material("Player") { Color = Red }));
        player.Play("Sway");
        player.Transform.Position = new Vector3(-4, 1, 0);
        camera.Transform.Position = new Vector3(0.5f, 30, 0);

        // The still world is painted once, and the poses are drawn over it on their tiles.
        var drawn = FramesThatDraw(frames: 60);
        Assert.Equal(1, drawn.Count(frame => frame.Share == 1));
        AssertShows(Red, x: -4);
    }

    [Fact]
    public void A_player_that_keeps_its_place_casts_a_still_shadow_while_its_poses_change()
    {
        Put(new Material("Ground")).Transform.LocalScale = new Vector3(10, 1, 10);
        MeshClip sway = new([Model.Mesh("Lean", m => m.Block(1, 2, 1, Color.White)), Model.Mesh("Stand", m => m.Block(1, 2.2f, 1, Color.White))], 20);
        var player = new SceneObject("Player").Add(new SnapshotRenderer(new Dictionary<string, MeshClip> { ["Sway"] = sway }, new Material("Player")));
        player.Play("Sway");
        player.Transform.Position = new Vector3(-4, 1, 0);

        // A small newcomer is taken to move until it has stood still for two seconds.
        for (var i = 0; i < 32; i++)
        {
            Rest();
        }

        var inPlace = Renderer.Triangles;

        Rest(frame => player.Transform.Position = new Vector3(-4, 1, frame % 2 * 0.01f));
        Assert.InRange(inPlace, 0, Renderer.Triangles - 1);
    }

    [Fact]
    public void A_moving_thing_casts_the_same_coarse_shadow_however_it_is_turned()
    {
        Put(new Material("Ground")).Transform.LocalScale = new Vector3(10, 1, 10);

        // 7.4 units corner to corner: turned by 45 degrees, the box that it fills in the world is 8.5.
        var mesh = Model.Mesh("Bar", m => m.Ellipsoid(3.6f, 0.6f, 0.6f, Color.White, sides: 24));
        var whole = mesh.Data.Indices.Length / 3;
        var bar = Put(new Material("Bar"), y: 1, mesh: mesh);
        int ShadowTriangles(float heading)
        {
            bar.Transform.EulerAngles = new Vector3(0, heading, 0);
            int Drawn(bool castsShadow)
            {
                bar.CastsShadow = castsShadow;
                Rest(frame => bar.Transform.Position = new Vector3(frame * 0.1f, 1, 0), frames: 8);
                return Renderer.Triangles;
            }

            return Drawn(castsShadow: true) - Drawn(castsShadow: false);
        }

        var straight = ShadowTriangles(0);
        Assert.InRange(straight, 1, whole / 4);

        // A turned shadow may fall on a few more of the screen's tiles, each row of which costs two triangles.
        Assert.InRange(ShadowTriangles(45), 1, straight + 40);
    }

    [Fact]
    public void A_canvas_keeps_to_its_clip_and_once_it_covers_the_window_spares_the_world()
    {
        Put(new Material("Ground") { Color = Red }).Transform.LocalScale = new Vector3(10, 1, 10);
        var window = RectTransform.Create("Window", Canvas.Create("Canvas", InterfaceCamera.Build()).Rect);
        window.SizeDelta = new Vector2(400);
        var clip = window.SceneObject.Add(new Clip());
        var sheet = RectTransform.Create("Sheet", window);
        sheet.SizeDelta = new Vector2(4000);
        sheet.SceneObject.Add(new Image { Color = Green });
        AssertShows(Green);
        AssertShows(Red, x: 5);

        clip.IsEnabled = false;
        AssertShows(Green, x: 5);
        Assert.Equal(1, Renderer.DrawCalls);
    }

    [Fact]
    public void Meshes_and_textures_that_the_game_lets_go_of_leave_the_graphics_card()
    {
        Put(new Material("Kept"));
        var before = SettledResources();
        for (var i = 0; i < 20; i++)
        {
            ShowAndDestroyNewThings();
        }

        Assert.InRange(SettledResources(), 0, before);
    }

    [Fact]
    public void A_mesh_shown_far_beyond_the_first_view_is_modelled_only_as_the_camera_comes_near_it()
    {
        var modellings = 0;
        var far = new Mesh("Far", () =>
        {
            Interlocked.Increment(ref modellings);
            return Slab.Data;
        });
        Put(new Material("Far") { Color = Red }, x: 1000, mesh: far);
        Rest(frames: 60);
        Assert.Equal(0, modellings);

        camera.Transform.Position += new Vector3(1000, 0, 0);
        Rest(frames: 4);
        AssertShows(Red, x: 1000);
        Assert.Equal(1, modellings);
    }

    [Fact]
    public void A_mesh_lets_go_of_its_triangles_once_on_the_graphics_card_and_casts_its_silhouette_when_it_moves_without_them()
    {
        var shade = new Color(0.6f, 0.6f, 0.6f);
        Put(new Material("Ground")).Transform.LocalScale = new Vector3(10, 1, 10);
        var modellings = 0;
        var slab = new Mesh("Small", () =>
        {
            Interlocked.Increment(ref modellings);
            return Slab.Data;
        });
        var caster = Put(new Material("Small"), y: 4, mesh: slab);
        AssertShows(shade, x: 4);

        Rest(frame => caster.Transform.Position = new Vector3(frame * 0.1f, 4, 0), frames: 8);
        AssertShows(shade, x: 4.5f);
        Assert.Equal(1, modellings);

        _ = slab.Data;
        Assert.Equal(2, modellings);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(1000, true)]
    public void A_large_mesh_that_the_camera_leaves_far_behind_leaves_the_graphics_card_and_is_modelled_again_on_its_return(
        float away, bool leaves)
    {
        // Beside the view at 40, far beyond it at 1000.
        var modellings = 0;
        var hall = new Mesh("Hall", () =>
        {
            Interlocked.Increment(ref modellings);
            return Model.Build(m => m.Block(20, 0.1f, 20, Color.White));
        });
        Put(new Material("Hall") { Color = Red }, mesh: hall);
        Rest(frames: 10);
        AssertShows(Red);

        // Out of reach it is not modelled again, however long it is gone; once it has left, it is on its return.
        camera.Transform.Position += new Vector3(away, 0, 0);
        Rest(frames: FRAMES_OUT_OF_REACH);
        Assert.Equal(1, modellings);

        camera.Transform.Position -= new Vector3(away, 0, 0);
        Rest(frames: 10);
        AssertShows(Red);
        Assert.Equal(leaves ? 2 : 1, modellings);
    }

    private static MeshRenderer Put(Material material, float x = 0, float y = 0, Mesh? mesh = null) => Put([material], x, y, mesh);

    private static MeshRenderer Put(IReadOnlyList<Material> materials, float x = 0, float y = 0, Mesh? mesh = null)
    {
        var renderer = new SceneObject("Slab").Add(new MeshRenderer(mesh ?? Slab, materials));
        renderer.Transform.Position = new Vector3(x, y, 0);
        return renderer;
    }

    /// <summary>How many pixels of two pictures of one size differ by more than a step or two of a channel.</summary>
    private static int Differing(SKBitmap one, SKBitmap other)
    {
        var differing = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                differing += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2 ? 1 : 0;
            }
        }

        return differing;
    }

    private static MeshData SlabAt(float x) => Model.Build(m => m.At(x, 0, 0).Block(2, 0.1f, 2, Color.White));

    /// <summary>One mesh of the pieces, a part for each.</summary>
    private static MeshData Parted(params MeshData[] pieces)
    {
        var (vertices, indices, parts) = (new List<Vertex>(), new List<int>(), new List<MeshPart>());
        foreach (var piece in pieces)
        {
            var first = vertices.Count;
            parts.Add(new MeshPart(indices.Count, piece.Indices.Length));
            vertices.AddRange(piece.Vertices);
            indices.AddRange(piece.Indices.Select(index => first + index));
        }

        return new MeshData([.. vertices], [.. indices], [.. parts]);
    }

    /// <summary>Draws the frames given and answers, for each that drew anything, its triangles and the share of it drawn afresh.</summary>
    private List<(int Triangles, float Share)> FramesThatDraw(int frames)
    {
        var drawn = new List<(int, float)>();
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Frame();
            Renderer.Draw();
            if (Renderer.Triangles > 0)
            {
                drawn.Add((Renderer.Triangles, Renderer.RedrawnShare));
            }
        }

        return drawn;
    }

    /// <summary>Runs and draws enough frames for what stands still to be kept as a picture.</summary>
    private void Rest(Action<int>? everyFrame = null, int frames = 4)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            everyFrame?.Invoke(frame);
            stage.Frame();
            Renderer.Draw();
        }
    }

    private int SettledResources()
    {
        for (var i = 0; i < 3; i++)
        {
            stage.Frame();
            GC.Collect();
            Renderer.Draw();
        }

        return Renderer.Resources;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowAndDestroyNewThings()
    {
        var picture = new Picture("Paint", 16, 16, canvas => canvas.Clear(SKColors.Blue));
        var model = Put(new Material("New") { Texture = picture }, y: 1, mesh: new Mesh("New", () => Slab.Data));
        model.SceneObject.Add(new SpriteRenderer(new Sprite(picture), Vector2.One));
        AssertShows(Blue);
        model.SceneObject.Destroy();
        stage.Frame();
    }

    private void AssertShows(Color expected, float x = 0)
    {
        using var frame = Renderer.Capture();
        var place = camera.WorldToScreen(new Vector3(x, 0, 0));
        var pixel = frame.GetPixel((int)place.X, (int)place.Y);
        Color shown = new Color32(pixel.Red, pixel.Green, pixel.Blue, byte.MaxValue);
        Assert.True(Vector4.Distance(expected.ToVector(), shown.ToVector()) < 0.05f, $"At x = {x}: expected {expected}, but saw {shown}.");
    }
}
