namespace Loopline.Game;

/// <summary>A train skin. The member names are also the shop's item names.</summary>
public enum MetroType
{
    Normal,
    Express,
    YHT,
    Bunny,
    Dragon,
    Mecha,
    Oldschool,
    Plane,
    Shark,
    Steampunk,
    Teacup,
    Unicorn,
}
