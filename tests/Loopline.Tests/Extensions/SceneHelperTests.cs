/*
 * Checks the scene helpers for searching, switching, placing, measuring and copying against small
 * hierarchies built with At. xUnit creates a new instance for each test case, so a test starts
 * from its own stage with a lone Car in it, and Dispose takes the stage down afterwards. Expected
 * values follow from the positions and sizes set in the test, so changing a rig means working them
 * out again.
 */
using Vantrel;
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Stage stage = new();
    /// <summary>
    /// Initialisers run in written order, so the stage is up before Car is made.
    /// </summary>
    private readonly SceneObject root = At("Car");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_two_searches_by_name_differ_in_order_and_in_what_they_skip()
    {
        var body = At("Body", parent: root);
        var deep = At("Wheel", parent: body);
        var direct = At("Wheel", parent: root);
        // FindDeep goes down through Body before it looks at the next child, so it meets the
        // deeper Wheel first. It also tests the object it starts on.
        Assert.Equal((deep, root, "Car/Body/Wheel"), (root.FindDeep("Wheel"), root.FindDeep("Car"), deep.GetRootPath()));
        // FindDeepChild answers the Wheel nearer the top and leaves its starting object out, hence
        // null for Car.
        Assert.Equal((direct.Transform, null), (root.Transform.FindDeepChild("Wheel"), root.Transform.FindDeepChild("Car")));

        // Switching Body off hides its branch from a default walk, so the search falls through to
        // the direct Wheel and SetLayer passes Body by. It has to come before SetLayer, or Body
        // would move to the UI layer too.
        body.SetActive(false);
        root.SetLayer("UI", includeChild: true);
        Assert.Equal((direct, deep), (root.FindDeep("Wheel"), root.FindDeep("Wheel", includeInactive: true)));
        Assert.Equal([root, direct], root.GetChildren(includeInactive: true).Prepend(root).Where(item => item.Layer == Layers.UI));
        Assert.Equal([direct.Transform], root.GetComponentsInChildrenWithoutSelf<Transform>());
    }

    [Fact]
    public void A_walk_skips_the_inactive_object_that_it_starts_on()
    {
        // With the starting object off, the walk ends before it does anything: even Car itself
        // stays on its default layer.
        root.SetActive(false);
        root.SetLayer("UI", includeChild: true);
        Assert.Equal((Layers.DEFAULT, null, root), (root.Layer, root.FindDeep("Car"), root.FindDeep("Car", includeInactive: true)));
    }

    [Fact]
    public void A_safely_moved_rectangle_keeps_its_local_position_in_a_parent_of_another_size()
    {
        // The anchor corner lies 500 right and 300 up from the panel's centre. A box that held on
        // to its offset from that corner would jump by as much, whereas its local position has to
        // remain (3, 4).
        var panel = RectTransform.Create("Panel", null).Place(Anchor.Center, default, new Vector2(1000, 600));
        var box = RectTransform.Create("Box", null).Place(Anchor.TopRight, new Vector2(3, 4), Vector2.One);
        box.SceneObject.SafeSetParent(panel);
        Assert.Equal((panel, new Vector3(3, 4, 0)), (box.Parent, box.LocalPosition));
    }

    [Fact]
    public void A_range_of_children_is_switched_and_all_are_destroyed_at_once()
    {
        var children = Enumerable.Range(0, 5).Select(_ => At("Child", parent: root)).ToList();
        root.SetActiveChildren(false);
        // All five are off by now, so this call is what switches two on: given 1, 3 and false, it
        // turns children 3 and 4 on and leaves 0 to 2 off.
        root.Transform.SetActiveChildren(1, 3, isActive: false);
        Assert.Equal([false, false, false, true, true], children.Select(child => child.IsActive));

        // No frame runs before the checks, so the children must go at once. The list still holds
        // five references, and RemoveNull drops them because it counts destroyed objects as
        // missing.
        root.Transform.DestroyAllChild();
        Assert.False(root.HasChild());
        Assert.Empty(children.RemoveNull());
    }

    [Fact]
    public void Turning_goes_about_the_worlds_axis_or_the_objects_own()
    {
        var other = At("Other");
        root.SetEulerAngleX(-30);
        other.SetEulerAngleX(-30);
        // Turning about the world's y axis leaves the pitch alone, and 200 reads as 200 - 360 =
        // -160.
        root.AddEulerAngleY(200);
        // A quarter turn about the object's own tilted axis carries forward onto its x axis, which
        // the pitch did not move. About the world's axis, forward would have kept its tilt.
        other.AddLocalEulerAngleY(90);
        Assert.Equal(new Vector3(-30, -160, 0), root.Transform.GetInspectorAngle());
        Near.Equal(Vector3.UnitX, other.Transform.Forward);
    }

    [Fact]
    public void A_face_lies_half_the_scale_out_along_the_worlds_axis_and_tags_compare_all_or_any()
    {
        root.Transform.Position = new Vector3(1, 2, 3);
        root.Transform.LocalScale = new Vector3(2, 4, 6);
        root.SetEulerAngleY(90);
        // The index of an entry is cast to FaceType, so this order is the enum's. The upper face
        // is at 2 + 4 / 2 = 4 and the right one at 1 + 2 / 2 = 2, as if there were no turn by 90.
        // Value 6 answers the zero vector.
        Vector3[] faces = [new(1, 4, 3), new(1, 0, 3), new(0, 2, 3), new(2, 2, 3), new(1, 2, 6), new(1, 2, 0), Vector3.Zero];
        Assert.All(faces.Index(), face => Near.Equal(face.Item, root.Transform.GetFacePosition((FaceType)face.Index)));

        // With no tags to compare, And holds and Or fails. The cast value 2 answers false although
        // the tag matches.
        root.Tag = "Train";
        (CompareType Type, string[] Tags, bool Expected)[] tests =
        [
            (CompareType.And, [], true),
            (CompareType.And, ["Train", "Bus"], false),
            (CompareType.Or, [], false),
            (CompareType.Or, ["Bus", "Train"], true),
            ((CompareType)2, ["Train"], false),
        ];
        Assert.All(tests, test => Assert.Equal(test.Expected, root.Transform.CompareTags(test.Type, test.Tags)));
    }

    [Fact]
    public void Children_are_centred_by_what_they_draw_and_can_keep_their_size()
    {
        var small = At("Small", new Vector3(2, 0, 0), root).Add(new SpriteRenderer(Sprite.Blank, new Vector2(2)));
        At("Large", new Vector3(6, 1, 0), root).Add(new SpriteRenderer(Sprite.Blank, new Vector2(6)));
        // The sprites span x from 1 to 9 and y from -2 to 4, so the centre is (5, 1) and Small
        // moves from (2, 0) to (-3, -1). The mean of the two positions, (4, 0.5), would give
        // another answer.
        root.CenterOnChildren();
        Near.Equal(new Vector3(-3, -1, 0), small.Transform.Position);

        root.Transform.SetScale(4, effectChildrenScale: false);
        Near.Equal(Vector3.One, small.Transform.WorldScale);
    }

    [Fact]
    public void Nearness_ignores_height_unless_asked_and_includes_the_boundary()
    {
        // Seen from above, Above is at distance 0 and Edge exactly on the radius of 2. The
        // rectangle takes full sizes, so 4 reaches 2 each way and leaves out Far at 3; it also
        // counts height.
        SceneObject[] objects = [At("Above", new Vector3(0, 9, 0)), At("Edge", new Vector3(0, 0, 2)), At("Far", new Vector3(3, 0, 0))];
        Assert.Equal(objects[..2], objects.FindNearestWithinRadius(root.Transform, 2));
        Assert.Equal([objects[1]], objects.FindNearestWithinRadius(root.Transform, 2, controlYPosition: true));
        Assert.Equal([objects[1]], objects.FindNearestWithinRectangle(root.Transform, new Vector3(4)));

        var colliders = objects.Select(item => item.Add(new SphereCollider(1))).ToList();
        // The distances are 9, 2 and 3, which gives the order 1, 2, 0. An n past the end answers
        // the nearest again.
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(n => colliders.IndexOf(colliders.GetNClosestCollider(default, n))));
    }

    [Fact]
    public void A_copied_component_has_the_values_but_its_own_object()
    {
        var source = root.Add(new CapsuleCollider(1, 5, 2) { IsTrigger = true });
        var other = At("Other");
        var copy = source.CopyComponent(other);
        // Changing the source after the copy shows that the values were taken over at that moment.
        // The second copy finds the component already on the target and overwrites it instead of
        // adding another.
        source.Height = 7;
        Assert.Equal((other, 5, 2, true), (copy.SceneObject, copy.Height, copy.Direction, copy.IsTrigger));
        Assert.Same(copy, source.CopyComponent(other));
        Assert.Equal(7, copy.Height);
    }

    [Theory]
    [InlineData(typeof(Camera))]
    [InlineData(typeof(BoxCollider))]
    [InlineData(typeof(CapsuleCollider))]
    [InlineData(typeof(SphereCollider))]
    public void A_component_of_plain_values_is_added_by_its_type_once(Type type)
    {
        var added = root.GetOrAddComponent(type);
        Assert.Equal((type, root), (added.GetType(), added.SceneObject));
        Assert.Same(added, root.GetOrAddComponent(type));
        Assert.Single(root.Components, type.IsInstanceOfType);
    }

    [Theory]
    [InlineData(typeof(CharacterJoint))]
    [InlineData(typeof(MeshRenderer))]
    [InlineData(typeof(Collider))]
    [InlineData(typeof(string))]
    public void A_component_built_from_other_objects_is_refused_by_its_type_unless_present(Type type)
    {
        var refusal = Assert.Throws<ArgumentException>(() => root.GetOrAddComponent(type));
        Assert.Equal("type", refusal.ParamName);
        Assert.Contains(type.Name, refusal.Message);

        // Refusal concerns creation only: a joint that is already there is found by its type.
        var joint = root.Add(new CharacterJoint(root.Add(new RigidBody())));
        Assert.Same(joint, root.GetOrAddComponent(typeof(CharacterJoint)));
    }

    [Fact]
    public void A_camera_knows_that_it_draws_the_last_layer()
    {
        var camera = root.Add(new Camera { CullingMask = Layers.MaskOf(31) });
        Assert.True(camera.LayerCullingIncludes(Layers.MaskOf(31)));
        // Bit 31 is already drawn, and asking for bits 31 and 0 together then adds nothing: bit 0
        // is absent from the final mask. Layer 31 is the sign bit of an int, so a test for a mask
        // above zero would miss it.
        camera.LayerCullingToggle(Layers.MaskOf(31) | 1, isOn: true);
        camera.LayerCullingToggle("UI", isOn: true);
        Assert.Equal(Layers.MaskOf(31) | Layers.MaskOf(Layers.UI), camera.CullingMask);
    }

    [Fact]
    public void A_rectangle_keeps_its_place_through_a_new_pivot_and_docks_in_a_scaled_parent()
    {
        var panel = RectTransform.Create("Panel", null).Place(Anchor.Center, default, new Vector2(1000, 600));
        panel.LocalScale = new Vector3(0.01f);
        var box = RectTransform.Create("Box", panel).Place(Anchor.Center, default, new Vector2(100, 50));

        // The box stays where it is while its local position moves to the new pivot, half of 100
        // left and half of 50 down.
        box.SetPivot(NinePoint.BottomLeft);
        Assert.Equal(new Vector3(-50, -25, 0), box.LocalPosition);
        // At a scale of 0.01 the panel's corner (500, 300) is (5, 3) in the world.
        box.ApplyAnchorPreset(NinePoint.TopRight, alsoSetPosition: true);
        Near.Equal(new Vector3(5, 3, 0), box.TopRightCorner(inWorldCoordinates: true).ToXY0());

        // Stretched across 1000 with margins of 30 and 10, the box is 960 wide and its right edge
        // is at (500 - 10) * 0.01 = 4.9.
        box.SetAnchor(RectExt.AnchorPresets.HorStretchTop);
        box.SetLeft(30);
        box.SetRight(10);
        Assert.Equal(4.9f, box.RightEdgeX(inWorldCoordinates: true), 1e-4f);
        Assert.Equal(960, box.Width(), 1e-2f);
        // The panel has no parent to be measured against, so the call throws.
        Assert.Throws<InvalidOperationException>(() => panel.PositionRelativeToParent(NinePoint.TopLeft));
    }
}
