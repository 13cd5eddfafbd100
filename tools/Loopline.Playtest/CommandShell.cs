/*
 * Plays the game from text commands. Run hands each line that is not blank to Answer, which splits
 * it into words and has Carry match them against the command patterns and call the Playtest. Carry
 * adds what it reads to the answer object it is given, and refuses by throwing a
 * PlaytestException, which Answer turns into an error reply. Commands run one after another, so a
 * reply reflects the commands before it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Loopline.Playtesting;

/// <summary>Reads a command a line and answers each with one line of JSON.</summary>
public sealed class CommandShell(Playtest game)
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Ends when the input does. An exception other than PlaytestException passes through and ends
    /// the loop too.
    /// </summary>
    public void Run(TextReader commands, TextWriter answers)
    {
        while (commands.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                answers.WriteLine(Answer(line).ToJsonString(Json));
                // A caller that waits for this answer before its next command would hang if the
                // answer stayed in a buffer.
                answers.Flush();
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" mean a half on any machine. Parsing alone would accept
    /// "NaN" and "Infinity", so finiteness is checked as well.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number.");

    private static Vector2 Pixel(string x, string y) => new(Number(x), Number(y));

    private static JsonArray ArrayOf(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];

    private JsonObject Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            Carry(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), answer);
            return answer;
        }
        catch (PlaytestException refusal)
        {
            // A fresh object, so that nothing Carry had already filled in reaches a refusal.
            return new JsonObject { ["ok"] = false, ["error"] = refusal.Message };
        }
    }

    private void Carry(string[] words, JsonObject answer)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["tap", var name]:
                game.Tap(name);
                break;
            case ["click", var x, var y]:
                game.Click(Pixel(x, y));
                break;
            case ["drag", var x1, var y1, var x2, var y2]:
                game.Drag(Pixel(x1, y1), Pixel(x2, y2));
                break;
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                game.Press(key);
                break;
            case ["focus", "on" or "off"]:
                game.Focus(words[1] == "on");
                break;
            case ["look"]:
                answer["texts"] = ArrayOf(game.Texts);
                answer["controls"] = ArrayOf(game.Controls);
                answer["money"] = game.Money;
                answer["offer"] = game.Offer.ToString();
                break;
            // Rejoins a path that contains spaces, though a run of spaces comes back as one.
            case ["shot", _, ..]:
                game.Shot(string.Join(' ', words[1..]));
                break;
            // "bench 0" and "bench x" fail the guard and end up as unknown commands.
            case ["bench", var count] when int.TryParse(count, out var frames) && frames > 0:
                var cost = game.Bench(frames);
                answer["frame_ms"] = cost.FrameMilliseconds;
                answer["p99_ms"] = cost.SlowMilliseconds;
                answer["draw_calls"] = cost.DrawCalls;
                answer["triangles"] = cost.Triangles;
                answer["alloc_bytes"] = cost.AllocatedBytes;
                break;
            default:
                throw new PlaytestException($"Unknown command \"{string.Join(' ', words)}\".");
        }
    }
}
