using System.Buffers;
using System.Text;
using Vantrel;

namespace Loopline.Game;

// The scrambler keeps a save from casual reading, no more: it shifts every code unit and writes the result as Base64 of UTF-8.
// A shift can leave half of a surrogate pair, which UTF-8 would replace and so lose; such a half takes the plain three-byte form.
public sealed partial class DataManager
{
    private const byte SURROGATE_LEAD = 0xED;

    private static int Shift =>
        Runtime.Current.Host.Settings.ScramblerKey?.GetASCIIValue()
        ?? throw new InvalidOperationException("Scrambling needs the setting LOOPLINE_SCRAMBLER_KEY.");

    public string Encrypt(string data)
    {
        var bytes = new List<byte>();
        Span<byte> encoded = stackalloc byte[4];
        for (ReadOnlySpan<char> rest = Shifted(data, Shift); !rest.IsEmpty;)
        {
            var isWhole = Rune.DecodeFromUtf16(rest, out var rune, out var length) == OperationStatus.Done;
            bytes.AddRange(isWhole
                ? encoded[..rune.EncodeToUtf8(encoded)]
                : [SURROGATE_LEAD, (byte)(0x80 | rest[0] >> 6 & 0x3F), (byte)(0x80 | rest[0] & 0x3F)]);
            rest = rest[length..];
        }

        return Convert.ToBase64String([.. bytes]);
    }

    /// <exception cref="InvalidDataException">The text is not Base64.</exception>
    public string Decrypt(string data)
    {
        var bytes = new byte[data.Length];
        if (!Convert.TryFromBase64String(data, bytes, out var count))
        {
            throw new InvalidDataException("it is not a scrambled text");
        }

        var text = new StringBuilder();
        for (var rest = bytes.AsSpan(0, count); !rest.IsEmpty;)
        {
            if (rest is [SURROGATE_LEAD, var high, var low, ..])
            {
                text.Append((char)(0xD000 | (high & 0x3F) << 6 | low & 0x3F));
                rest = rest[3..];
            }
            else
            {
                Rune.DecodeFromUtf8(rest, out var rune, out var length);
                text.Append(rune.ToString());
                rest = rest[length..];
            }
        }

        return Shifted(text.ToString(), -Shift);
    }

    private static string Shifted(string text, int shift) => string.Concat(text.Select(unit => (char)(unit + shift)));
}
