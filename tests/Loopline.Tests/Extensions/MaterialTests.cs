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
        stage.Wait(1.1);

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
        new[] { shared, new Material("Other") }.FadeMaterials(0, 1, Ease.Linear, () => completions++);
        stage.Wait(1.1);
        Assert.Equal((2, 0), (completions, shared.Color().A));
        Assert.Empty(Scene.Current.Roots);
    }

    [Fact]
    public void Tweens_change_the_overrides_where_there_are_any_and_else_one_own_material()
    {
        var (plain, tinted) = (Model(), Model());
        tinted.SetMaterialPropertyBlock(new MaterialPropertyInfo(smoothness: 0.5f));
        tinted.GetPropertyBlock().SetSmoothness(1);
        foreach (var renderer in new[] { plain, tinted })
        {
            renderer.DoColor(new Color(0, 0, 1));
            renderer.DoMetallicValue(1);
        }

        stage.Wait(0.5, framesPerSecond: 50);
        Assert.All([plain.Material!, tinted.Overrides!], values =>
        {
            Assert.True(values.Color().SafeColorEquals(new Color(0.5f, 0, 0.5f)));
            Assert.Equal(0.5f, values.Metallic(), 1e-3f);
        });
        Assert.Equal((null, shared, 0.5f, null), (plain.Overrides, tinted.Material, tinted.Overrides!.Smoothness, shared.Metallic));
    }

    private MeshRenderer Model() => new SceneObject("Model").Add(new MeshRenderer(new Mesh("Nothing", () => new MeshData([], [])), shared));
}
