/*
 * Starts the game through GameManager when the level object starts, and takes the level's number
 * from its asset's name.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The root of a level object.</summary>
public sealed class LevelController : Behaviour
{
    /// <summary>
    /// LevelManager sets it right after making the level; until then LevelID is 0.
    /// </summary>
    public LevelAsset? ActiveLevelAsset { get; set; }

    public int LevelID => ActiveLevelAsset?.Name.GetNumericPart() ?? 0;

    protected override void OnStart() => GameManager.Instance.GameInit?.Invoke();
}
