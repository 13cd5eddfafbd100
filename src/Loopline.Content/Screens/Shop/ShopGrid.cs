/*
 * Lays out the shop's product cells on two pages that stand side by side in a strip, behind a
 * clipping window. Build makes the window, fills both pages through Cell, puts a PagedView on the
 * window and lets Index add the marks and arrows that drive it. The cells come back as one flat
 * list, page after page, so a cell's index is page * PAGE_PRODUCT_COUNT + place. The arrows only
 * ask PagedView to turn; its PageShown event then refreshes marks and arrows.
 */
namespace Loopline.Content;

/// <summary>The shop's pages of six cells, with the marks and arrows that show and turn the page.</summary>
public sealed record ShopGrid(PagedView Pages, IReadOnlyList<ShopCellView> Cells, IReadOnlyList<Graphic> PageIndex)
{
    /// <summary>
    /// Public because ShopScreen adds up the same gaps and index height to size its box; a change
    /// here moves both.
    /// </summary>
    public const float GAP = 14;
    public const float INDEX_HEIGHT = 76;
    private const int PAGES = 2;
    private const int COLUMNS = 3;
    private const float WIDTH = 1000;
    private const float CELL_WIDTH = 308;
    private const float BUTTON_HEIGHT = 84;

    /// <summary>Builds the grid under the top edge of <paramref name="box"/>.</summary>
    public static ShopGrid Build(RectTransform box, float top, float cellHeight)
    {
        // Two rows with a gap above, between and below: for a cell height of 290 that is 580 + 42
        // = 622.
        var height = 2 * cellHeight + 3 * GAP;
        var window = Theme.Image(box, Sprite.Blank, WIDTH, height).Tinted(Color.Clear).Blocking().At(Anchor.Top, 0, -top - height / 2);
        window.SceneObject.Add(new Clip());
        var strip = Theme.Group(window.Rect, "Pages");
        var cells = new List<ShopCellView>();
        for (var i = 0; i < PAGES; i++)
        {
            // The second page starts a full window width to the right, outside the clip until the
            // strip moves.
            var page = Theme.Group(strip, "Page").At(i * WIDTH, 0);
            cells.AddRange(Enumerable.Range(0, ShopManager.PAGE_PRODUCT_COUNT).Select(place => Cell(page, PlaceOf(place), cellHeight)));
        }

        var pages = window.SceneObject.Add(new PagedView(strip));
        return new ShopGrid(pages, cells, Index(Theme.Group(box, "PageIndex").At(Anchor.Top, 0, -top - height - INDEX_HEIGHT / 2), pages));

        // Offsets are from the page's middle. Columns fall at -322, 0 and 322. The integer
        // division picks the row: place 4 gives column 0 and row 1, so with 290 high cells it lies
        // at (0, -152).
        Vector2 PlaceOf(int place) => new((place % COLUMNS - 1) * (CELL_WIDTH + GAP), (0.5f - place / COLUMNS) * (cellHeight + GAP));
    }

    private static ShopCellView Cell(Transform page, Vector2 at, float height)
    {
        var face = Theme.Image(page, ShopArt.Cell, CELL_WIDTH, height).Blocking().At(at.X, at.Y);
        var vacancy = Theme.Image(face.Rect, ShopArt.Siding, 200, 110).Tinted(Ink.Navy.WithAlpha(0.2f));
        // The height is the limit for cells under 338: a 290 cell gets a 220 picture. Taller ones
        // stop at 268, to stay inside the cell's width.
        var picture = Theme.Icon(face.Rect, ShopArt.Mystery, MathF.Min(height - 70, CELL_WIDTH - 40)).At(0, 16);
        var boost = Theme.Badge(face.Rect, "", Tone.Blue, 232, 54).At(Anchor.Bottom, 0, 0);
        var video = Theme.VideoButton(face.Rect, "", "ItemVideo", CELL_WIDTH - 90, BUTTON_HEIGHT).At(Anchor.Bottom, 0, 36);
        // Sits on the same spot as the video button, so a cell has room to show just one of them.
        var money = Theme.PrimaryButton(face.Rect, "ItemBuy", "", Icons.Coin, Tone.Green, CELL_WIDTH - 70, BUTTON_HEIGHT)
            .At(Anchor.Bottom, 0, 36);
        video.Caption.Style = video.Caption.Style with { Size = 40 };
        money.Caption.Style = money.Caption.Style with { Size = 40 };
        return new ShopCellView
        {
            Button = face.SceneObject.Add(new Button()),
            Background = face,
            Picture = picture,
            Vacancy = vacancy.SceneObject,
            Lock = Theme.Icon(face.Rect, Icons.Lock, 76).At(Anchor.TopLeft, 50, -52).SceneObject,
            VideoButton = video.Button,
            VideoCount = video.Caption,
            MoneyButton = money.Button,
            Price = money.Caption,
            Boost = boost.Rect,
            BoostText = boost.Label,
            BoostPosition = new Vector2(0, 50),
            BoostPositionWithArea = new Vector2(0, height - 18),
        };
    }

    private static List<Graphic> Index(RectTransform row, PagedView pages)
    {
        var marks = Enumerable.Range(0, PAGES)
            .Select(i => Theme.Icon(row, Surfaces.Disc, 32).At((i - (PAGES - 1) / 2f) * 52, 0))
            .ToList<Graphic>();
        var back = Theme.RoundButton(row, "PreviousPage", Icons.ArrowLeft, Tone.Night, 76).At(-130, 0);
        var on = Theme.RoundButton(row, "NextPage", Icons.ArrowRight, Tone.Night, 76).At(130, 0);
        // No range check here: PageShown hides this arrow on the first page and the other on the
        // last.
        back.Clicked += () => pages.TurnTo(pages.Page - 1);
        on.Clicked += () => pages.TurnTo(pages.Page + 1);
        // Page must stay below PAGES, since it indexes the marks. With a single page the whole row
        // goes, arrows included.
        pages.PageShown += () =>
        {
            row.SceneObject.SetActive(pages.PageCount > 1);
            back.SceneObject.SetActive(pages.Page > 0);
            on.SceneObject.SetActive(pages.Page < pages.PageCount - 1);
            marks.ForEach(mark => mark.Transform.LocalScale = new Vector3(mark == marks[pages.Page] ? 1 : 0.55f));
        };
        return marks;
    }
}
