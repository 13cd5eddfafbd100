namespace Loopline.Content;

public sealed partial class ShortFilm
{
    private const int CARS = 9;
    private const float CAR_LENGTH = 330;
    private const float CAR_HEIGHT = 330;

    /// <summary>Where the first car settles, and where its nose then meets the coins.</summary>
    private const float CRUISING_X = 130;
    private const float NOSE_X = CRUISING_X + CAR_LENGTH / 2;

    private const int COINS = 16;
    private const float FIRST_COIN_SECONDS = 0.7f;
    private const float SECONDS_PER_COIN = 0.14f;
    private const float COIN_FLIGHT_SECONDS = 0.4f;

    private static readonly Sprite[] Liveries = [Icons.CarIn(Tone.Red), Icons.CarIn(Tone.Purple), Icons.CarIn(Tone.Gold)];

    /// <summary>What the purse shows after each coin: it about doubles every time.</summary>
    private static readonly string[] Fortunes =
        ["0", "5", "15", "40", "90", "200", "450", "980", "2.1K", "4.8K", "11K", "26K", "60K", "140K", "320K", "750K", "1M"];

    private void AddTrain(Transform ride)
    {
        var train = Theme.Group(ride, "Train");
        actors.Add(now =>
        {
            var behind = 700 * (1 - Ease.OutQuad.At(During(now, 0, 0.6f)));
            var away = 2600 * Ease.InBack.At(During(now, RIDE_ENDS - 0.35f, 0.8f));
            train.AnchoredPosition = new Vector2(CRUISING_X - behind + away, TRACK_HEIGHT);
        });
        for (var i = CARS - 1; i >= 0; i--)
        {
            AddCar(train, i);
        }
    }

    /// <summary>With every slogan a hop runs down the train, and each car lands in new colours.</summary>
    private void AddCar(Transform train, int place)
    {
        const float HOP_SECONDS = 0.3f;
        var car = Theme.Image(train, Liveries[0], CAR_LENGTH + 20, CAR_HEIGHT);
        var glint = Theme.Image(car.Rect, Surfaces.Sparkle, 300, 300);
        actors.Add(now =>
        {
            var own = MathF.Max(0, now - place * 0.06f + HOP_SECONDS / 2);
            var round = Math.Min((int)(own / SECONDS_PER_SLOGAN), Liveries.Length - 1);
            var hop = round == 0 ? 1 : During(own, round * SECONDS_PER_SLOGAN, HOP_SECONDS);
            var rattle = 4 * MathF.Abs(MathF.Sin(now * 19 - place));
            car.Sprite = Liveries[hop < 0.5f ? round - 1 : round];
            car.Rect.AnchoredPosition = new Vector2(-place * CAR_LENGTH, CAR_HEIGHT * 0.3f + rattle + 110 * float.SinPi(hop));
            Turn(car.Transform, 9 * float.SinPi(2 * hop));
            glint.Transform.LocalScale = new Vector3(float.SinPi(hop));
        });
    }

    private void AddCoins(Transform ride)
    {
        var purse = Theme.Pill(ride, Icons.Coin, Fortunes[0], 420, 130).At(20, 200);
        var mouth = purse.Rect.AnchoredPosition - new Vector2(165, 0);
        for (var i = 0; i < COINS; i++)
        {
            AddCoin(ride, FIRST_COIN_SECONDS + i * SECONDS_PER_COIN, TRACK_HEIGHT + 130 + 45 * MathF.Sin(i * 0.9f), mouth);
        }

        actors.Add(now =>
        {
            var landed = (now - FIRST_COIN_SECONDS - COIN_FLIGHT_SECONDS) / SECONDS_PER_COIN + 1;
            var bump = landed is > 1 and < COINS + 1 ? 1 - landed % 1 : 0;
            purse.Label.Text = Fortunes[Math.Clamp((int)landed, 0, COINS)];
            purse.Transform.LocalScale = new Vector3(Ease.OutBack.At(During(now, 0.3f, 0.3f)) + 0.07f * bump);
        });
    }

    /// <summary>A coin that hangs over the track until the train knocks it into the purse.</summary>
    private void AddCoin(Transform ride, float hitAt, float height, Vector2 purse)
    {
        var coin = Theme.Icon(ride, Icons.Coin, 120);
        actors.Add(now =>
        {
            var flight = During(now, hitAt, COIN_FLIGHT_SECONDS);
            var hanging = new Vector2(NOSE_X + MathF.Max(0, hitAt - now) * SPEED, height);
            coin.SceneObject.SetActive(flight < 1);
            coin.Rect.AnchoredPosition = Vector2.Lerp(hanging, purse, flight) + new Vector2(130, 110) * float.SinPi(flight);
            coin.Transform.LocalScale = new Vector3(0.35f + 0.65f * MathF.Abs(MathF.Cos((now - hitAt) * 7)), 1, 1);
        });
    }
}
