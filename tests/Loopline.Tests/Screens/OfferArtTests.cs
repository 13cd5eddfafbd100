/*
 * Compares the offers among the button types with the artwork table, then checks each entry's
 * words and draws its poster.
 */
using Loopline.Content;
using Vantrel;

namespace Loopline.Tests;

public sealed class OfferArtTests
{
    [Fact]
    public void Every_offer_has_words_and_a_poster_of_its_own_that_paints()
    {
        using var game = Playtest.NewGame();
        var offers = Enum.GetValues<RWButtonType>().Where(type => type.ToDescription().EndsWith("_offer", StringComparison.Ordinal));

        // Entries sharing a poster collapse into one, leaving the list short, so this catches both
        // missing and reused art.
        Assert.Equal(offers, OfferArt.All.DistinctBy(art => art.OfferBG).Select(art => art.OfferType).Order());
        Assert.All(OfferArt.All, art =>
        {
            Assert.NotEmpty(OfferTerms.Description(art.OfferType) ?? art.OfferDescription);
            using var poster = ((Picture)art.OfferBG.Texture).Rasterize(39, 26);
            // Samples the centre pixel, which must be fully opaque.
            Assert.Equal(byte.MaxValue, poster.GetPixel(19, 13).Alpha);
        });
    }
}
