/*
 * Pins down the collection, array and delegate extensions, mainly by small inputs with exact
 * answers. Two theories run tables of delegates, one of edits on a fresh list and one of queries,
 * while the remaining tests cover fallbacks, nearest-key searches, random picks, cutting, key
 * comparison and multicast predicates. The nearest searches are first fixed by literal numbers
 * over plain keys, and then their other forms are compared with the plain ones. A Stage lives as
 * long as each test instance.
 */
using System.Runtime.CompilerServices;
using Vantrel;

namespace Loopline.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly Stage stage = new();

    /// <summary>
    /// Each edit starts from 1, 2, 3, 4. Fill(1, 3, 9) adds 3 - 1 = 2 items at the end and a
    /// backward range adds none, whereas FillBy writes from index 0 and grows the list only when
    /// the count asks for it. Set has to read its lazy source before emptying the list, as the
    /// source is that same list. ForEach reaches appended items: 4 adds 5, 5 adds 6, and 6 stops
    /// the growth because Min yields 6 again. ForEachReverse visits only the four items it started
    /// with.
    /// </summary>
    public static TheoryData<string, Action<List<int>>, int[]> Edits => new()
    {
        { "RemoveSince", list => list.RemoveSince(3), [1, 2] },
        { "RemoveSince 0", list => list.RemoveSince(0), [] },
        { "SetSize never grows", list => list.SetSize(7), [1, 2, 3, 4] },
        { "Fill appends", list => list.Fill(1, 3, 9), [1, 2, 3, 4, 9, 9] },
        { "Fill backward", list => list.Fill(3, 1, 9), [1, 2, 3, 4] },
        { "FillBy within", list => list.FillBy(9, 2), [9, 9, 3, 4] },
        { "FillBy beyond", list => list.FillBy(i => i, 5), [0, 1, 2, 3, 4] },
        { "Remove the first match", list => list.Remove(item => item % 2 == 0), [1, 3, 4] },
        { "Set from itself", list => list.Set(list.Where(item => item > 2)), [3, 4] },
        { "AddRange of lists", list => list.AddRange([5], [6, 7]), [1, 2, 3, 4, 5, 6, 7] },
        { "ForEach sees what it appends", list => list.ForEach((item, _) => list.AddIfNotExist(Math.Min(item + 1, 6))), [1, 2, 3, 4, 5, 6] },
        { "ForEachReverse does not", list => list.ForEachReverse(item => list.Add(item)), [1, 2, 3, 4, 4, 3, 2, 1] },
        { "second key ascends", list => list.SortDescending(item => item % 2, item => item), [1, 3, 2, 4] },
    };

    /// <summary>
    /// Answers are compared as boxed objects, so the expected value must have the same type as the
    /// result, as in 3u keys but string answers. Ties in FindMin and FindMax go to the earlier
    /// item. Sum wraps round: int.MaxValue + 1 is int.MinValue. An empty input counts as all
    /// different but not as all same. IndexOf on the dictionary gives a key's place in enumeration,
    /// so "c" is 2. A null delegate has length 0, and Get outside the array returns the default.
    /// </summary>
    public static TheoryData<object, Func<object?>> Queries => new()
    {
        { "b1", () => IListExt.FindMin([("a", 3), ("b1", 1), ("b2", 1)], (Func<(string, int), int>)(item => item.Item2)).Item1 },
        { "a", () => IListExt.FindMax([("a", 3u), ("b", 1u), ("c", 3u)], (Func<(string, uint), uint>)(item => item.Item2)).Item1 },
        { int.MinValue, () => IListExt.Sum([int.MaxValue, 1], item => item) },
        { (2, 3), () => (new[] { 1, 2, 3, 2 }.FindLast(item => item > 1), new[] { 1, 2, 3, 2 }.FindLastIndex(item => item < 3)) },
        { -1, () => ((IReadOnlyList<int>?)null).FindLastIndex(_ => true) },
        { (2, -1), () => (Letters().IndexOf("c"), Letters().IndexOf("d")) },
        { (false, true), () => (BooleanExt.AllSame<int>([]), BooleanExt.AllSame([4, 4, 4])) },
        { (true, false), () => (BooleanExt.AllDifferent<int>([]), BooleanExt.AllDifferent([1, 2, 1])) },
        { (true, false), () => (GenericExt.ContainsAny(3, 1, 2, 3), GenericExt.ContainsAny("x", new List<string> { "a" })) },
        { (0, true, 2), () => (((Action?)null).GetLengthIfNotNull(), ((Action?)null).IsNullOrEmpty(), Twice().GetLength()) },
        { (8, 9), () => (new List<int> { 7, 8 }.GetLast(), new List<int> { 9, 8 }.Dequeue()) },
        { (0, 5), () => (new[] { 5 }.Get(3), new[] { 5 }.Get(0)) },
    };

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The rows carry delegates, which xUnit cannot serialise during discovery, so they are
    /// enumerated when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits), DisableDiscoveryEnumeration = true)]
    public void An_edit_of_one_to_four_leaves(string name, Action<List<int>> edit, int[] expected)
    {
        // A new list for each row, since the edits change it in place.
        List<int> list = [1, 2, 3, 4];
        edit(list);
        Assert.True(expected.SequenceEqual(list), $"{name} left {list.ConcatWith(", ")}.");
    }

    [Theory]
    [MemberData(nameof(Queries), DisableDiscoveryEnumeration = true)]
    public void A_query_answers(object expected, Func<object?> answer) => Assert.Equal(expected, answer());

    [Fact]
    public void No_extension_takes_over_a_LINQ_call_with_another_meaning()
    {
        // Method names are matched by reflection, so adding a public extension that shares a name
        // with LINQ makes this test fail until its entry is judged and listed.
        var linq = typeof(Enumerable).GetMethods().Select(method => method.Name).ToHashSet();
        // An entry is the name and the parameter count including the receiver. Overloads with an
        // equal count fold into one entry through Distinct.
        var shared = typeof(Log).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == nameof(Vantrel) && type != typeof(FuncExt))
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(ExtensionAttribute), false) && linq.Contains(method.Name))
            .Select(method => $"{method.Name}/{method.GetParameters().Length}");

        // Each of these either answers as LINQ does or takes arguments that LINQ does not.
        Assert.Equal(
            ["Any/2", "Contains/2", "DefaultIfEmpty/2", "Distinct/2", "ElementAtOrDefault/3", "Repeat/2", "Repeat/3", "SequenceEqual/3"],
            shared.Distinct().Order());
    }

    [Fact]
    public void Missing_and_empty_lists_answer_their_fallbacks()
    {
        List<int>? missing = null;
        List<int> empty = [];
        // A null list answers false even to All, unlike an empty one, for which All is true.
        Assert.False(missing.Contains(_ => true) || missing.Any(_ => true) || IListExt.All(missing, _ => true));
        Assert.True(IListExt.All(empty, _ => false));
        Assert.Equal([0, 0, 0, 0, 0], [missing.GetLast(), empty.GetFirst(), empty.RemoveFirst(), missing.RemoveLast(), empty.RandomAt()]);
        // The fallbacks are the extremes that any real item could replace: the lowest int for Max
        // and the highest uint for Min.
        Assert.Equal((int.MinValue, uint.MaxValue), (IListExt.Max(empty, item => item), IListExt.Min(empty, item => (uint)item)));
        Assert.False(empty.IsDefinedAt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.ElementAtUnique());
    }

    [Theory]
    [InlineData(10, 12, 12, 12, 8, 8)]
    [InlineData(8, 8, 12, 8, 8, 4)]
    [InlineData(20, 15, 0, 0, 15, 15)]
    [InlineData(int.MinValue, 4, 4, 4, 0, 0)]
    public void The_nearest_key_on_each_side_is_found_and_ties_go_to_the_earlier(int target, params int[] expected)
    {
        // The keys are unsorted on purpose of the tie rule: 12 and 8 are both 2 away from 10, and
        // 12 wins because it comes first. For int.MinValue the distance to 4 exceeds the int
        // range, so the search must not wrap there. The zeros in the expected rows mean that no
        // key lies on that side.
        int[] keys = [4, 12, 8, 15];
        int[] found =
        [
            keys.Nearest(target),
            keys.NearestMoreThanOrDefault(target),
            keys.NearestOrMoreOrDefault(target),
            keys.NearestOrLessOrDefault(target),
            keys.NearestMoreLessOrDefault(target),
        ];
        Assert.Equal(expected, found);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(20)]
    public void Every_form_of_a_nearest_search_answers_as_the_one_over_plain_keys(int target)
    {
        // The targets cover nothing below (0), an exact hit (8), a tie (10) and nothing above
        // (20).
        int[] keys = [4, 12, 8, 15];
        List<Stop> stops = [.. keys.Select(key => new Stop(key))];
        // The Select hides the array behind a lazy sequence, so that the calls bind to the
        // sequence overloads instead of the list ones.
        IEnumerable<int> walk = keys.Select(key => key);
        IEnumerable<Stop> stopWalk = stops.Select(stop => stop);
        // A null here means that the plain search threw. The forms below either have to throw too,
        // compared as null through Plain, or have to answer 0, compared through "?? 0". Among the
        // sequence forms, the two strict searches, NearestMoreThan and NearestMoreLess, are in the
        // second group although their names lack OrDefault.
        var (none, moreThan, orMore, orLess, moreLess) = (
            Plain(() => keys.Nearest(target)),
            Plain(() => keys.NearestMoreThan(target)),
            Plain(() => keys.NearestOrMore(target)),
            Plain(() => keys.NearestOrLess(target)),
            Plain(() => keys.NearestMoreLess(target)));

        (int? Expected, int? Actual)[] answers =
        [
            (none, Plain(() => stops.Nearest(target, KeyOf))),
            (none, Plain(() => KeyOf(stops.FindNearest(target, KeyOf)))),
            (none ?? 0, keys.NearestOrDefault(target)),
            (none ?? 0, stops.NearestOrDefault(target, KeyOf)),
            (none ?? 0, KeyOf(stops.FindNearestOrDefault(target, KeyOf))),
            (none, Plain(() => walk.Nearest(target))),
            (none, Plain(() => stopWalk.Nearest(target, KeyOf))),
            (none, Plain(() => KeyOf(stopWalk.FindNearest(target, KeyOf)))),

            (moreThan, Plain(() => stops.NearestMoreThan(target, KeyOf))),
            (moreThan, Plain(() => KeyOf(stops.FindNearestMoreThan(target, KeyOf)))),
            (moreThan ?? 0, keys.NearestMoreThanOrDefault(target)),
            (moreThan ?? 0, stops.NearestMoreThanOrDefault(target, KeyOf)),
            (moreThan ?? 0, KeyOf(stops.FindNearestMoreThanOrDefault(target, KeyOf))),
            (moreThan ?? 0, walk.NearestMoreThan(target)),
            (moreThan ?? 0, stopWalk.NearestMoreThan(target, KeyOf)),
            (moreThan ?? 0, KeyOf(stopWalk.FindNearestMoreThan(target, KeyOf))),

            (orMore, Plain(() => stops.NearestOrMore(target, KeyOf))),
            (orMore, Plain(() => KeyOf(stops.FindNearestOrMore(target, KeyOf)))),
            (orMore ?? 0, keys.NearestOrMoreOrDefault(target)),
            (orMore ?? 0, stops.NearestOrMoreOrDefault(target, KeyOf)),
            (orMore ?? 0, KeyOf(stops.FindNearestOrMoreOrDefault(target, KeyOf))),
            (orMore, Plain(() => walk.NearestOrMore(target))),
            (orMore, Plain(() => stopWalk.NearestOrMore(target, KeyOf))),
            (orMore, Plain(() => KeyOf(stopWalk.FindNearestOrMore(target, KeyOf)))),

            (orLess, Plain(() => stops.NearestOrLess(target, KeyOf))),
            (orLess, Plain(() => KeyOf(stops.FindNearestOrLess(target, KeyOf)))),
            (orLess ?? 0, keys.NearestOrLessOrDefault(target)),
            (orLess ?? 0, stops.NearestOrLessOrDefault(target, KeyOf)),
            (orLess ?? 0, KeyOf(stops.FindNearestOrLessOrDefault(target, KeyOf))),
            (orLess, Plain(() => walk.NearestOrLess(target))),
            (orLess, Plain(() => stopWalk.NearestOrLess(target, KeyOf))),
            (orLess, Plain(() => KeyOf(stopWalk.FindNearestOrLess(target, KeyOf)))),

            (moreLess, Plain(() => stops.NearestMoreLess(target, KeyOf))),
            (moreLess, Plain(() => KeyOf(stops.FindNearestMoreLess(target, KeyOf)))),
            (moreLess ?? 0, keys.NearestMoreLessOrDefault(target)),
            (moreLess ?? 0, stops.NearestMoreLessOrDefault(target, KeyOf)),
            (moreLess ?? 0, KeyOf(stops.FindNearestMoreLessOrDefault(target, KeyOf))),
            (moreLess ?? 0, walk.NearestMoreLess(target)),
            (moreLess ?? 0, stopWalk.NearestMoreLess(target, KeyOf)),
            (moreLess ?? 0, KeyOf(stopWalk.FindNearestMoreLess(target, KeyOf))),
        ];
        // The index in the message is the row's place in the array above, counted from 0, as the
        // rows have no names.
        Assert.All(answers.Index(), answer => Assert.True(
            answer.Item.Expected == answer.Item.Actual, $"Form {answer.Index} gave {answer.Item.Actual}, not {answer.Item.Expected}."));
    }

    [Fact]
    public void With_nothing_on_that_side_a_list_fails_and_a_sequence_only_for_the_inclusive_searches()
    {
        Assert.Throws<InvalidOperationException>(() => new[] { 1, 2 }.NearestMoreThan(5));
        Assert.Throws<InvalidOperationException>(() => Enumerable.Range(1, 2).NearestOrMore(5));
        Assert.Equal(0, Enumerable.Range(1, 2).NearestMoreThan(5));
        // The fallback is the selector's answer for a default item: the missing string is null,
        // and its key is -1 rather than 0.
        Assert.Equal(-1, new List<string>().NearestOrDefault(5, text => text?.Length ?? -1));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 3)]
    [InlineData(60, 2)]
    public void ShufflePlus_moves_every_item_off_an_equal_one_or_refuses(int count, int kinds)
    {
        // Each kind fills at most half of the list, which is what makes a full exchange possible.
        // With 60 items of 2 kinds there is no slack: each 0 must land where a 1 was.
        var before = Enumerable.Range(0, count).Select(i => i % kinds).ToList();
        var list = before.ToList();
        list.ShufflePlus();
        Assert.Equal(before.Order(), list.Order());
        Assert.DoesNotContain(before.Zip(list), pair => pair.First == pair.Second);

        // Fill appends rather than overwrites. For 6 items of 3 kinds this makes 2 + 6 = 8 zeros
        // among 12 items, more than half, so some zero would have to stay on a zero.
        list.Fill(0, count, 0);
        Assert.Throws<ArgumentException>(list.ShufflePlus);
    }

    [Fact]
    public void Random_picks_reach_every_item_and_respect_weights()
    {
        List<int> weights = [0, 3, 1];
        // With 200 even picks from three items, missing one of them is practically impossible.
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 200).Select(_ => weights.RandomAt()).Distinct().Order());

        var picks = Enumerable.Range(0, 4000).Select(_ => weights.RandomAtWeight(weight => weight)).ToList();
        Assert.DoesNotContain(0, picks);
        // Weight 3 of a total of 4 gives about 3000 of 4000 picks. The margin of 200 is some seven
        // standard deviations, so chance hardly ever breaks it.
        Assert.InRange(picks.Count(pick => pick == 3), 2800, 3200);

        // ElementAtUnique removes what it returns, so three draws yield each item once and empty
        // the list.
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 3).Select(_ => weights.ElementAtUnique()).Order());
        Assert.Empty(weights);
    }

    [Fact]
    public void RandomAt_reseeds_from_the_hosts_identifier_and_allocates_nothing()
    {
        var id = new Guid(7, 0, 0, new byte[8]);
        // This host hands out the same identifier each time, so each reseeding leads to the same
        // pick out of 1000.
        using var fixedId = new Stage(host => host with { NewId = () => id });
        var list = Enumerable.Range(0, 1000).ToList();
        // Called before measuring, so that one-time costs of the first call stay out of the count.
        var first = list.RandomAt();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = list.RandomAt();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(first, second);
    }

    [Fact]
    public void Sequences_are_cut_into_pages_chunks_and_sides()
    {
        var seven = Enumerable.Range(1, 7);
        // Pages count from 0, so page 1 of size 3 begins at the fourth item.
        Assert.Equal([4, 5, 6], seven.Pager(1, 3));
        Assert.Equal([3, 3, 1], seven.Chunks(3).Select(chunk => chunk.Count()));
        // The result is not enumerated here, so the size must be checked by the call itself and
        // not on first use.
        Assert.ThrowsAny<ArgumentException>(() => seven.Chunks(0));
        // All items that share the largest key are returned: 2 and 5 both leave remainder 2.
        Assert.Equal([2, 5], seven.MaxElementsBy(item => item % 3));
        Assert.Equal([2, 4, 6], seven.Partition(int.IsEvenInteger).Passed);
        Assert.Equal([8, 9, 1], seven.StartWith(8, 9).Take(3));
    }

    [Fact]
    public void Items_compare_by_their_keys_and_the_first_of_each_key_stays()
    {
        string[] words = ["bus", "Tram", "car", "Train", "metro"];
        // Lengths are 3, 4, 3, 5, 5, so "car" and "metro" repeat a key already seen.
        Assert.Equal(["bus", "Tram", "Train"], words.Distinct(word => word.Length));
        Assert.True(words.SequenceEqual(["BUS", "TRAM", "CAR", "TRAIN", "METRO"], word => word.ToUpperInvariant()));
        Assert.False(words.SequenceEqual(words[..4], word => word));
    }

    [Fact]
    public void Arrays_rotate_in_place_and_shrink_into_new_ones()
    {
        int[] array = [1, 2, 3, 2];
        array.ShiftLeft();
        Assert.Equal([2, 3, 2, 1], array);
        // Six steps on four items equal two, as full turns cancel out.
        array.ShiftRight(6);
        Assert.Equal([2, 1, 2, 3], array);
        // Drops only the first 2 and returns a new array; the next call still finds both.
        Assert.Equal([1, 2, 3], array.Remove(2));
        // Passed by ref because an array cannot change its length, so the variable is pointed at a
        // shorter one.
        ArrayExt.RemoveAll(ref array, [2, 3]);
        Assert.Equal([1], array);
    }

    [Fact]
    public void A_multicast_predicate_is_asked_in_order_until_the_answer_is_known()
    {
        var asked = "";
        Func<string, bool>? predicate = null;
        foreach (var (name, answer) in new[] { ('a', true), ('b', false), ('c', true) })
        {
            // The comparison is true whenever it runs; it is there to log the call within an
            // expression. Calling the combined delegate directly would return only the last
            // answer.
            predicate += mark => (asked += mark + name) != "" && answer;
        }

        Assert.False(predicate!.All("&"));
        Assert.True(predicate!.Any("|"));
        // All stops at b, the first false, and Any stops at a, the first true, so c is not asked
        // at all.
        Assert.Equal("&a&b|a", asked);
        Assert.Equal("name is invalid parameter: none", Assert.Throws<ArgumentException>(() => DelegateExt.GetLength<Stage>("none")).Message);
    }

    private static Dictionary<string, int> Letters() => new() { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

    private static Action Twice()
    {
        Action twice = () => { };
        return twice + (() => { });
    }

    /// <summary>
    /// A missing stop counts as key 0, in line with the "?? 0" fallbacks.
    /// </summary>
    private static int KeyOf(Stop? stop) => stop?.Key ?? 0;

    /// <summary>The answer, or none when the search fails for want of a match.</summary>
    private static int? Plain(Func<int> search)
    {
        // Only InvalidOperationException counts as no match; another exception passes through and
        // fails the test.
        try
        {
            return search();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A reference type, so the OrDefault searches yield null when nothing matches.
    /// </summary>
    private sealed record Stop(int Key);
}
