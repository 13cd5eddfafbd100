namespace Loopline.Content;

/// <summary>The orthographic camera that every canvas stands before.</summary>
public static class InterfaceCamera
{
    /// <summary>The canvases lie halfway, at z = 0, with room for 3D models before and behind them.</summary>
    private const float DEPTH = 100;

    public static Camera Build()
    {
        var holder = new SceneObject("InterfaceCamera");
        holder.Transform.Position = new Vector3(0, 0, -DEPTH / 2);
        return holder.Add(new Camera
        {
            Depth = 1,
            IsOrthographic = true,
            Near = 0,
            Far = DEPTH,
            CullingMask = Layers.MaskOf(Layers.UI),
        });
    }
}
