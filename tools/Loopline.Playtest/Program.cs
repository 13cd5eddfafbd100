/*
 * Runs the bare window, a named trial or a command shell over a playtest, chosen in that order
 * from the first words, and answers with an exit code.
 */
using Loopline.Playtesting;

if (args is [BareWindow.COMMAND])
{
    return BareWindow.Show();
}

if (args is ["trial", .. var trial])
{
    return Trials.Run(trial, Console.Out);
}

if (ReadOptions(args, new PlaytestOptions { Date = DateTimeOffset.Now }) is not { } options)
{
    Console.Error.WriteLine("Usage: Loopline.Playtest [--size 540x960] [--seed 1], or Loopline.Playtest trial NAME");
    return 2;
}

try
{
    using var game = Playtest.Open(Settings.FromEnvironment(), options);
    new CommandShell(game).Run(Console.In, Console.Out);
    return 0;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception is DataFolderException ? exception.Message : exception);
    return 1;
}

// Takes one option and its value off the front and recurses on the rest, so a repeated option
// keeps its last value, and one bad word turns the whole answer into null.
static PlaytestOptions? ReadOptions(string[] words, PlaytestOptions options) => words switch
{
    [] => options,
    ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => ReadOptions(rest, options with { Seed = seed }),
    ["--size", var text, .. var rest] when text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) =>
        ReadOptions(rest, options with { Size = (width, height) }),
    _ => null,
};
