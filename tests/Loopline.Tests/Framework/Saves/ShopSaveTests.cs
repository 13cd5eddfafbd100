/*
 * Tests how the shop's purchases, video counts and selected items survive in ShopData.json, and
 * how the catalogue answers by tab, sub-tab and name. Open builds a new ShopDataManager over the
 * same stage and calls Init, so what a later manager knows must have come through the store.
 * Product names are matched exactly, case included, in both the save and the catalogue.
 */
using System.Text.Json.Nodes;

namespace Loopline.Tests;

public sealed class ShopSaveTests : IDisposable
{
    /// <summary>
    /// Compared as compact JSON text, so spacing in the file does not matter but the order of
    /// properties does.
    /// </summary>
    private const string FIRST_RUN = """
        {"name":[{"productsData":[{"itemName":"Normal","isBuy":true,"adCount":0}],"activeProductsData":[{"shopType":0,"itemName":"Normal"}]}]}
        """;

    private static readonly ShopProducts Catalogue = new()
    {
        shopSprites = new ShopSprites { QuestionSprite = Sprite.Blank, NoThumbnail = Sprite.Blank, SkySprites = [] },
        trainProducts = [Product("Normal", SubShopType.Hot), Product("Shark", SubShopType.Star), Product("Plane", SubShopType.Hot)],
    };

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The null row stands for no file at all. Others hold a null product, a selected item without
    /// a product entry, Normal listed twice, or its name in the wrong case.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"name":[]}""")]
    [InlineData("""{"name":[{"productsData":[null]}]}""")]
    [InlineData("""{"name":[{"activeProductsData":[{"itemName":null}]}]}""")]
    [InlineData("""{"name":[{"productsData":[],"activeProductsData":[{"shopType":0,"itemName":"Normal"}]}]}""")]
    [InlineData("""{"name":[{"productsData":[{"itemName":"Normal","isBuy":false,"adCount":2},{"itemName":"Normal","isBuy":true}]}]}""")]
    [InlineData("""{"name":[{"productsData":[{"itemName":"normal","isBuy":true},{"itemName":"Shark","isBuy":true}]}]}""")]
    public void Without_a_sound_save_the_normal_train_is_owned_and_selected(string? damaged)
    {
        var path = Path.Combine(stage.DataFolder, "ShopData.json");
        if (damaged is not null)
        {
            File.WriteAllText(path, damaged);
        }

        Open();
        DataFolder.Current.Flush();

        Assert.Equal(FIRST_RUN, JsonNode.Parse(File.ReadAllText(path))!.ToJsonString());
        // A copy is set aside just when there was a file to replace, so a plain first run leaves
        // none.
        Assert.Equal(damaged is not null, File.Exists(path + ".damaged"));
    }

    [Fact]
    public void Videos_purchases_and_the_selection_are_there_when_the_shop_opens_again()
    {
        Open().IncrementAdCount("Shark");
        Open().IncrementAdCount("Shark");
        // Two videos raise the count but do not make the item owned; that takes SetBuy.
        Assert.False(Open().GetIsBuy("Shark"));
        Open().SetBuy("Shark");
        Open().SetActiveItem(ShopType.Train, "Shark");

        var shop = Open();
        Assert.Equal((true, 2, false), (shop.GetIsBuy("Shark"), shop.GetAdCount("Shark"), shop.GetIsBuy("shark")));
        // A tab with no selected item answers with the text "Null", not a null reference.
        Assert.Equal(("Shark", "Null"), (shop.GetActiveItem(ShopType.Train), shop.GetActiveItem(ShopType.ShopType2)));
    }

    [Fact]
    public void Owned_items_are_counted_by_tab_and_sub_tab()
    {
        var shop = Open();
        Assert.Equal((1, 2), (shop.GetPurchasedProductCount(ShopType.Train), shop.GetUnpurchasedProductCount(ShopType.Train)));

        shop.OpenAllProducts();
        // Results follow the numeric order of the sub-tabs: Normal and Plane in Hot, none in the
        // middle one, Shark in Star.
        Assert.Equal([2, 0, 1], Enum.GetValues<SubShopType>().Select(tab => shop.GetPurchasedProductCount(ShopType.Train, tab)));
    }

    [Fact]
    public void The_catalogue_lists_a_sub_tab_in_order_and_has_a_picture_for_any_name()
    {
        // Positions count from zero within the sub-tab, so Hot holds Normal at 0 and Plane at 1
        // although Shark stands between them in the catalogue.
        Assert.Equal("Plane", Catalogue.GetProductName(ShopType.Train, SubShopType.Hot, 1));
        Assert.Equal("Shark", Catalogue.GetSprite(ShopType.Train, "Shark").Name);
        // An unknown name or tab gets a placeholder. Both placeholder sprites are Sprite.Blank
        // here, so the test does not tell which one was used.
        Assert.Same(Sprite.Blank, Catalogue.GetSprite(ShopType.Train, "shark"));
        Assert.Same(Sprite.Blank, Catalogue.GetSprite((ShopType)9, "Shark"));
    }

    private static ShopProduct Product(string name, SubShopType tab) =>
        new(name, new Sprite(name, 1, 1, _ => { }), ShopType.Train, tab, new ShopBoostInfo(ProductBoostType.Speed, 5));

    private static ShopDataManager Open()
    {
        var shop = new ShopDataManager(new DataManager(), Catalogue);
        shop.Init();
        return shop;
    }
}
