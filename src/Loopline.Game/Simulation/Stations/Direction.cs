using System.ComponentModel;

namespace Loopline.Game;

/// <summary>Which way a change of station goes.</summary>
public enum Direction
{
    [Description("Next Map")]
    Next,

    [Description("Previous Map")]
    Previous,
}
