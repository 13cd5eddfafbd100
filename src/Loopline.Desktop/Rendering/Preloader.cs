namespace Loopline.Desktop;

/// <summary>
/// Sets the workers to the meshes, pictures and glyphs of a new scene: what may be in view at once, the rest at leisure, but for
/// the meshes shown out of reach.
/// </summary>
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
                // What is shown out of reach, such as another station or a floor far below, is modelled as it comes within
                // reach: most of it is never shown in a session, and would hold megabytes until it was. What may yet be shown,
                // such as a floor to dig, is modelled at leisure, as nothing would have it modelled before it shows.
                var mayBeSeen = component is not MeshRenderer model || view.MaySee(model);
                if (isUrgent == (component.IsActive && mayBeSeen) && (isUrgent || mayBeSeen || !component.IsActive))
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
