namespace Loopline.Desktop;

/// <summary>Sets the workers to the meshes, pictures and glyphs of a new scene: what may be in view at once, the rest at leisure.</summary>
internal sealed class Preloader(Workshop workshop, MeshPictures meshPictures, SpriteStore sprites)
{
    private readonly HashSet<object> ordered = [];
    private readonly GarbageWatch garbage = new();
    private Task? lastOrder;

    public void Survey(in View view)
    {
        var components = Scene.FindAll<Component>(includeInactive: true);
        foreach (var isUrgent in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var component in components)
            {
                if (isUrgent == (component.IsActive && (component is not MeshRenderer model || view.MaySee(model))))
                {
                    Order(component, isUrgent);
                }
            }
        }

        ordered.Clear();
        lastOrder = workshop.Start(static () => { }, isUrgent: false);
    }

    /// <summary>
    /// Counts a frame. Once a spell of loading, modelling or painting is over and the workers are done with what was ordered, its
    /// garbage is collected and the memory given back, in a pause of a few milliseconds that waits for the camera to rest.
    /// </summary>
    public void TidyWhenDone(bool isViewSteady)
    {
        if (garbage.EndFrame(GC.GetTotalAllocatedBytes()) && isViewSteady && lastOrder is not { IsCompleted: false } && sprites.IsSettled)
        {
            lastOrder = null;
            garbage.Forget();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }

    private void Order(Component component, bool isUrgent)
    {
        switch (component)
        {
            case MeshRenderer model:
                Order(model, isUrgent);
                break;
            case Image { Sprite: { } sprite } image:
                var stretch = sprite.Border == default ? image.Rect.Rect.Size / sprite.Size : Vector2.One;
                sprites.Order(sprite.Texture, MathF.Min(stretch.X, stretch.Y) * Canvas.PixelsPerUnit, isUrgent);
                break;
            case Label label:
                Order(label.Style.Font, isUrgent);
                break;
        }
    }

    private void Order(MeshRenderer model, bool isUrgent)
    {
        workshop.Order(model.Mesh, isUrgent);
        if (model is SnapshotRenderer animated && ordered.Add(animated.Clips))
        {
            foreach (var pose in animated.Clips.Values.SelectMany(clip => clip.Poses))
            {
                workshop.Order(pose, isUrgent: false);
            }
        }

        // A painted picture holds its memory until it is first drawn, which for most of a scene is never.
        for (var i = 0; isUrgent && i < model.Materials.Count; i++)
        {
            if ((model.OverridesOf(i)?.Texture ?? model.Materials[i]?.Texture) is Picture picture)
            {
                meshPictures.Order(picture);
            }
        }
    }

    private void Order(Font font, bool isUrgent)
    {
        if (ordered.Add(font))
        {
            workshop.Start(() => PaintPrintable(font), isUrgent);
        }
    }

    /// <summary>Makes the fields of the printable ASCII letters, which nearly every label uses.</summary>
    private static void PaintPrintable(Font font)
    {
        for (var code = '!'; code <= '~'; code++)
        {
            _ = font[code].Field;
        }
    }
}
