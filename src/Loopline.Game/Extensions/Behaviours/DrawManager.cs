using Loopline.Game;

namespace Vantrel;

/// <summary>A line that the player draws over the scene's colliders with a finger.</summary>
/// <param name="line">Shows the stroke.</param>
/// <param name="sensitivity">The least distance between two points of it.</param>
/// <param name="layerMask">The layers that can be drawn on.</param>
public sealed class DrawManager(LineRenderer line, float sensitivity, int layerMask = Layers.EVERYTHING) : Singleton<DrawManager>
{
    private const float REACH = 1000;
    private const float TEXTURE_LENGTH = 5;
    private const float TEXTURE_HEIGHT = 0.1f;
    private const string FADE_TWEEN = "DrawFade";

    private readonly List<Vector3> points = [];
    private bool drawStart;
    private Vector3 startPosition;

    public bool CanDraw { get; set; } = true;

    /// <summary>The stroke so far, in the line's own space.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void InitDraw() => CanDraw = true;

    public float GetLineLenght()
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            length += points[i].Distance(points[i - 1]);
        }

        return length;
    }

    /// <summary>Wipes the line and starts a stroke.</summary>
    public void ResetLine()
    {
        line.Transform.DestroyAllChild();
        points.Clear();
        line.Points.Clear();
        drawStart = true;
        Tween.Kill(FADE_TWEEN);
        var material = Surface.OwnMaterialOf(line);
        material.Color = material.Color?.WithAlpha(1);
    }

    /// <summary>Rejects a stroke that has too few points.</summary>
    public void UpdateSoldier()
    {
        ResetLine();
        Log.Message("Yetersiz Nokta", Colors.magenta);
    }

    protected override void OnUpdate()
    {
        if (!CanDraw || Input.Touches is not [var touch, ..])
        {
            return;
        }

        if (!touch.Ended && Physics.Cast(Camera.Main!.RayThrough(touch.Position), REACH, layerMask) is { } hit)
        {
            DrawTo(hit.Point);
        }
        else if (touch.Ended && points.Count > 0)
        {
            ResetLine();
        }
    }

    protected override void OnLateUpdate()
    {
        if (CanDraw)
        {
            Surface.OwnMaterialOf(line).TextureScale = new Vector2(GetLineLenght() / TEXTURE_LENGTH, TEXTURE_HEIGHT);
        }
    }

    private void DrawTo(Vector3 worldPoint)
    {
        var localHitPoint = line.Transform.ToLocal(worldPoint);
        if (!drawStart)
        {
            ResetLine();
            startPosition = localHitPoint;
        }

        if (localHitPoint.Distance(startPosition) >= sensitivity)
        {
            points.Add(localHitPoint);
            line.Points.Add(worldPoint);
            startPosition = localHitPoint;
        }
    }
}
