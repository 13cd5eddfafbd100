/*
 * Checks that fades and property tweens on renderers and materials change the right target and
 * call back the right number of times. Model builds renderers whose slots all refer to one shared
 * red material, so a change that leaks shows up in that material. Tests start the tweens, run the
 * Stage halfway or just past their end, and then compare the renderer's materials, its overrides
 * and the shared material.
 */
using Vantrel;

namespace Loopline.Tests;

public sealed class MaterialTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Material shared = new("Shared") { Color = new Color(1, 0, 0) };

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Fading_renderers_spares_the_material_they_shared_and_completes_once()
    {
        MeshRenderer[] renderers = [Model(), Model()];
        var completions = 0;
        renderers.FadeMaterials(0.25f, 1, Ease.Linear, () => completions++);
        // A little beyond the one second fade, so that the final values and callbacks are in.
        stage.Wait(1.1);

        // The renderer list completes once as a whole, not once per renderer.
        Assert.Equal(1, completions);
        Assert.All(renderers, renderer => Assert.Equal(
            (BlendMode.Fade, 3000, false, new Color(1, 0, 0, 0.25f)),
            (renderer.Material!.Blend, renderer.Material.RenderQueue, renderer.Material.IsEmissive, renderer.Material.Color())));
        Assert.Equal((BlendMode.Opaque, 1), (shared.Blend, shared.Color().A));
    }

    [Fact]
    public void Fading_materials_completes_for_each_and_leaves_nothing_in_the_scene()
    {
        var completions = 0;
        // Given materials directly, the fade changes those very instances, so here the shared one
        // does turn transparent.
        new[] { shared, new Material("Other") }.FadeMaterials(0, 1, Ease.Linear, () => completions++);
        stage.Wait(1.1);
        Assert.Equal((2, 0), (completions, shared.Color().A));
        // Whatever carries the tweens must not remain as a root object once they are done.
        Assert.Empty(Scene.Current.Roots);
    }

    [Fact]
    public void Tweens_change_the_overrides_where_there_are_any_and_else_one_own_material()
    {
        var (plain, tinted) = (Model(), Model());
        tinted.SetMaterialPropertyBlock(new MaterialPropertyInfo(smoothness: 0.5f));
        // GetPropertyBlock hands out a copy, so this has no effect: the override still reads 0.5
        // at the end.
        tinted.GetPropertyBlock().SetSmoothness(1);
        foreach (var renderer in new[] { plain, tinted })
        {
            renderer.DoColor(new Color(0, 0, 1));
            renderer.DoMetallicValue(1);
        }

        stage.Wait(0.5, framesPerSecond: 50);
        // Halfway from red to blue is (0.5, 0, 0.5), and metallic is halfway from 0 to 1.
        Assert.All([plain.Material!, tinted.Overrides!], values =>
        {
            Assert.True(values.Color().SafeColorEquals(new Color(0.5f, 0, 0.5f)));
            Assert.Equal(0.5f, values.Metallic(), 1e-3f);
        });
        // The plain renderer got a material of its own and no overrides; the tinted one kept the
        // shared material and had its overrides changed.
        Assert.Equal((null, shared, 0.5f, null), (plain.Overrides, tinted.Material, tinted.Overrides!.Smoothness, shared.Metallic));
    }

    [Fact]
    public void Each_material_of_a_renderer_keeps_its_own_overrides()
    {
        var renderer = Model(3);
        var green = new Color(0, 1, 0);
        // The returned block is the stored one, unlike the copy that GetPropertyBlock gives.
        var handed = renderer.SetMaterialPropertyBlock(new MaterialPropertyInfo(mainColor: green, materialIndex: 1))!;
        renderer.GetPropertyBlock(1).SetColor(new Color(0, 0, 1));

        Assert.Equal(green, renderer.GetPropertyBlock(1).Color());
        Assert.Same(handed, renderer.OverridesOf(1));
        // Asking for a slot without overrides gives an empty block but does not store one, as the
        // next check shows.
        Assert.Equal((null, null), (renderer.GetPropertyBlock(0).Color, renderer.GetPropertyBlock(2).Color));
        Assert.Equal((null, null), (renderer.Overrides, renderer.OverridesOf(2)));
    }

    [Fact]
    public void Fading_a_renderer_fades_each_of_its_materials_and_completes_for_each()
    {
        var (one, two) = (Model(3), Model(3));
        var (forOne, forBoth) = (0, 0);
        one.FadeMaterials(0, 1, Ease.Linear, () => forOne++);
        new[] { one, two }.FadeMaterials(0, 1, Ease.Linear, () => forBoth++);
        stage.Wait(1.1);

        // The single renderer calls back per material, three times, while the array calls back
        // once for its six.
        Assert.Equal((3, 1), (forOne, forBoth));
        Assert.All(new[] { one, two }.SelectMany(renderer => renderer.Materials), material =>
            Assert.Equal((BlendMode.Fade, 0f), (material!.Blend, material.Color().A)));
        // Each slot ends with its own material, even in the renderer that was faded by two calls.
        Assert.Equal(6, one.Materials.Concat(two.Materials).Distinct().Count());
        Assert.Equal((BlendMode.Opaque, 1), (shared.Blend, shared.Color().A));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_colour_tween_changes_only_the_material_at_its_index(bool hasOverrides)
    {
        var renderer = Model(3);
        var first = new PropertyBlock { Smoothness = 0.5f };
        // Overrides on the first material steer the tween to overrides, even though it aims at
        // slot 1, which has none yet. The first block must stay untouched.
        renderer.Overrides = hasOverrides ? first : null;
        renderer.DoColor(new Color(0, 0, 1), materialIndex: 1);
        stage.Wait(0.5, framesPerSecond: 50);

        var changed = hasOverrides ? renderer.OverridesOf(1)! : renderer.Materials[1]!;
        Assert.True(changed.Color().SafeColorEquals(new Color(0.5f, 0, 0.5f)), $"{changed.Color()}");
        Assert.Equal((shared, shared), (renderer.Materials[0], renderer.Materials[2]));
        Assert.Same(hasOverrides ? first : null, renderer.Overrides);
        Assert.Equal((null, null), (renderer.Overrides?.Color, renderer.OverridesOf(2)));
        Assert.Equal(new Color(1, 0, 0), shared.Color());
    }

    [Fact]
    public void A_metallic_tween_hands_the_first_materials_overrides_to_every_material()
    {
        var renderer = Model(3);
        // This colour is lost on purpose of the check: the tween replaces the slot's block instead
        // of merging into it.
        renderer.SetOverrides(2, new PropertyBlock { Color = new Color(0, 1, 0) });
        renderer.SetMaterialPropertyBlock(new MaterialPropertyInfo(metallic: 0));
        renderer.DoMetallicValue(1);
        stage.Wait(0.5, framesPerSecond: 50);

        // Metallic starts at the first material's 0 and is halfway to 1.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(0.5f, renderer.OverridesOf(i)!.Metallic!.Value, 1e-3f));
        Assert.Null(renderer.OverridesOf(2)!.Color);
    }

    /// <summary>
    /// Repeat puts the same instance in each slot, so tests can tell a replaced material by
    /// reference.
    /// </summary>
    private MeshRenderer Model(int materials = 1) =>
        new SceneObject("Model").Add(new MeshRenderer(new Mesh("Nothing", () => new MeshData([], [])), Enumerable.Repeat(shared, materials).ToArray()));
}
