namespace Loopline.Game;

/// <summary>A station, in the order of purchase. Saved as the number.</summary>
public enum MetroStationType
{
    MetroStation_1 = 1,
    MetroStation_2 = 2,
    MetroStation_3 = 3,
    MetroStation_4 = 4,
    MetroStation_5 = 5,
    MetroStation_6 = 6,
    MetroStation_7 = 7,
    MetroStation_8 = 8,
    MetroStation_9 = 9,
    MetroStation_10 = 10,
}
