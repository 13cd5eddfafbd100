namespace Loopline.Game;

/// <summary>A level. Its name is "Level " and its number, as is its name in the resource folder.</summary>
public sealed record LevelAsset(string Name, Template<LevelController>? levelTemplate);
