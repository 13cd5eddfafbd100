/*
 * Animates the train of the short and the coins it collects. AddTrain moves one group that carries
 * all cars, AddCar lets each hop and change its skin, and AddCoins places coins that meet the
 * train's nose one by one and fly to the purse. Each callback in actors works out positions from
 * now alone, so train, coins and purse agree only through shared constants such as NOSE_X and
 * FIRST_COIN_SECONDS.
 */
namespace Loopline.Content;

public sealed partial class ShortFilm
{
    private const int CARS = 9;
    private const float MODEL_SCALE = 82;
    private const float CAR_LENGTH = 4 * MODEL_SCALE;

    /// <summary>Where the first car settles, and where its nose then meets the coins.</summary>
    private const float CRUISING_X = 90;
    /// <summary>
    /// 90 + 328 * 0.7 = 319.6, measured in the ride's space like the coins' positions.
    /// </summary>
    private const float NOSE_X = CRUISING_X + CAR_LENGTH * 0.7f;

    /// <summary>
    /// Fortunes needs one entry more than this, 17 for 16 coins, because it also holds the sum
    /// before the first.
    /// </summary>
    private const int COINS = 16;
    private const float FIRST_COIN_SECONDS = 0.7f;
    private const float SECONDS_PER_COIN = 0.14f;
    private const float COIN_FLIGHT_SECONDS = 0.4f;

    private static readonly MetroType[] Skins = [MetroType.Normal, MetroType.Shark, MetroType.Dragon];

    private static readonly Material[] Paints =
        [.. Livery.Capacities.Take(6).Select(tier => new Material($"Short {tier}") { Texture = Livery.SwatchesOf(tier) })];

    /// <summary>What the purse shows after each coin: it about doubles every time.</summary>
    private static readonly string[] Fortunes =
        ["0", "5", "15", "40", "90", "200", "450", "980", "2.1K", "4.8K", "11K", "26K", "60K", "140K", "320K", "750K", "1M"];

    private void AddTrain(Transform ride)
    {
        var train = Theme.Group(ride, "Train");
        actors.Add(now =>
        {
            // Starts 700 behind and closes up within 0.6 seconds.
            var behind = 700 * (1 - Ease.OutQuad.At(During(now, 0, 0.6f)));
            // Ease.InBack dips below zero first, so the train draws back a little before it shoots
            // off. It starts 0.55 seconds before RIDE_ENDS and is still moving when the wipe
            // begins.
            var away = 2600 * Ease.InBack.At(During(now, RIDE_ENDS - 0.55f, 0.9f));
            train.AnchoredPosition = new Vector2(CRUISING_X - behind + away, TRACK_HEIGHT);
        });
        // Counts down so that the first car is added last and lies over the ones behind it.
        for (var i = CARS - 1; i >= 0; i--)
        {
            AddCar(train, i);
        }
    }

    /// <summary>With every slogan a hop runs down the train, and each car lands in a new skin.</summary>
    private void AddCar(Transform train, int place)
    {
        const float HOP_SECONDS = 0.3f;
        var car = Theme.Group(train, "Car");
        // All skins are built up front and only switched later. Steps of 2 through six paints give
        // car 0 the paints 0, 2 and 4, so a car never repeats one.
        var models = Skins.Select((skin, round) => AddModel(car, skin, place, Paints[(place + 2 * round) % Paints.Length])).ToList();
        var glint = Theme.Image(car, Surfaces.Sparkle, 340, 340).At(0, 100);
        actors.Add(now =>
        {
            // Each car runs 0.06 seconds behind the one ahead. The half hop added puts the middle
            // of the first car's hop exactly on the change of slogan.
            var own = MathF.Max(0, now - place * 0.06f + HOP_SECONDS / 2);
            // The limit keeps the last skin on once the slogans have run out.
            var round = Math.Min((int)(own / SECONDS_PER_SLOGAN), Skins.Length - 1);
            // The first round has no skin before it: a hop of 1 means landed, and keeps the choice
            // below from asking for index -1.
            var hop = round == 0 ? 1 : During(own, round * SECONDS_PER_SLOGAN, HOP_SECONDS);
            for (var i = 0; i < models.Count; i++)
            {
                // The skins swap at the top of the hop, when the glint is at its largest and
                // covers the change.
                models[i].SetActive(i == (hop < 0.5f ? round - 1 : round));
            }

            var rattle = 4 * MathF.Abs(MathF.Sin(now * 19 - place));
            car.AnchoredPosition = new Vector2(-place * CAR_LENGTH, 8 + rattle + 110 * float.SinPi(hop));
            // A full sine wave: the car tips 9 degrees one way while rising, is level at the top
            // and tips the other way while falling.
            Turn(car, 9 * float.SinPi(2 * hop));
            glint.Transform.LocalScale = new Vector3(float.SinPi(hop));
        });
    }

    /// <summary>The game's own model, side on and leaning a little toward the viewer.</summary>
    private static SceneObject AddModel(Transform car, MetroType skin, int place, Material paint)
    {
        var model = new SceneObject(skin.ToString(), car);
        // The quarter turn applies first and the lean second, about the car's x axis; swapped, the
        // lean would no longer face the viewer.
        model.Transform.LocalRotation = Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, 90, 0);
        model.Transform.LocalScale = new Vector3(MODEL_SCALE);
        model.Add(new MeshRenderer(place == 0 ? TrainMeshes.Of(skin).Locomotive.Fine : TrainMeshes.Of(skin).Car.Fine, paint));
        return model;
    }

    private void AddCoins(Transform ride)
    {
        var coins = Theme.Group(ride, "Coins");
        var purse = Theme.Pill(ride, Icons.Coin, Fortunes[0], 420, 130).At(20, 220);
        // The icon's end of the pill, at (-145, 220). Coins use this point in their own group, so
        // that group must not be moved away from the ride's middle.
        var mouth = purse.Rect.AnchoredPosition - new Vector2(165, 0);
        for (var i = 0; i < COINS; i++)
        {
            AddCoin(coins, FIRST_COIN_SECONDS + i * SECONDS_PER_COIN, TRACK_HEIGHT + 130 + 45 * MathF.Sin(i * 0.9f), mouth);
        }

        actors.Add(now =>
        {
            // Counts landed coins with a fraction: the first lands at 0.7 + 0.4 = 1.1 seconds and
            // gives 1, the second at 1.24 gives 2, and the last at 3.2 gives 16.
            var landed = (now - FIRST_COIN_SECONDS - COIN_FLIGHT_SECONDS) / SECONDS_PER_COIN + 1;
            // Jumps to 1 with each landing and fades to 0 by the next. The upper bound of 17 lets
            // the last coin's bump run out.
            var bump = landed is > 1 and < COINS + 1 ? 1 - landed % 1 : 0;
            // The clamp shows the first entry before any coin has landed, when the count is
            // negative, and holds the last one afterwards.
            purse.Label.Text = Fortunes[Math.Clamp((int)landed, 0, COINS)];
            purse.Transform.LocalScale = new Vector3(Ease.OutBack.At(During(now, 0.3f, 0.3f)) + 0.07f * bump);
        });
    }

    /// <summary>A coin that hangs over the track until the train knocks it into the purse.</summary>
    private void AddCoin(Transform coins, float hitAt, float height, Vector2 purse)
    {
        var coin = Theme.Icon(coins, Icons.Coin, 120);
        actors.Add(now =>
        {
            var flight = During(now, hitAt, COIN_FLIGHT_SECONDS);
            // The distance left is the time left times SPEED, so the coin glides in and reaches
            // the nose exactly at hitAt. After that the maximum holds this start point still for
            // the flight.
            var hanging = new Vector2(NOSE_X + MathF.Max(0, hitAt - now) * SPEED, height);
            coin.SceneObject.SetActive(flight < 1);
            // The sine adds a bow of up to (40, 60) halfway and nothing at either end, so the coin
            // still leaves the nose and meets the purse exactly.
            coin.Rect.AnchoredPosition = Vector2.Lerp(hanging, purse, flight) + new Vector2(40, 60) * float.SinPi(flight);
            // Narrowing the width between 1 and 0.35 looks like spinning; the floor keeps the coin
            // from vanishing edge on.
            coin.Transform.LocalScale = new Vector3(0.35f + 0.65f * MathF.Abs(MathF.Cos((now - hitAt) * 7)), 1, 1);
        });
    }
}
