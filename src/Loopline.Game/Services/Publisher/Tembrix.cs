/*
 * Turns game events and transactions into flat JSON records and hands them to the live
 * TembrixCore, which stamps them and passes them on once posting has started. The level and ad
 * methods build on Event, which spreads a Params over numbered fields; Transaction builds its own
 * record. When no core is alive, the Core property logs a warning and the record is dropped.
 */
using System.Text.Json.Nodes;

namespace TembrixSDK;

/// <summary>The publisher's analytics. Every call returns at once; its record is posted later, in the background.</summary>
public static class Tembrix
{
    public static void Event(string type, int level, Params? parameters = null)
    {
        parameters ??= Params.New();
        var record = new JsonObject { ["type"] = type, ["level"] = level };
        FillSlots(record, "string", parameters.stringVals, "", static value => value);
        FillSlots(record, "int", parameters.intVals, 0, static value => value);
        FillSlots(record, "double", parameters.doubleVals, 0, static value => value);
        record["custom_data"] = parameters.customData;
        Core?.QueueEvent(record);
    }

    public static void LevelStarted(int level, Params? parameters = null)
    {
        // Set before the event is queued, because the core stamps its CurrentLevel on the record
        // at that moment; the other way round, this record would carry the previous level.
        TembrixCore.Instance?.CurrentLevel = level;
        Event("level_started", level, parameters);
    }

    public static void LevelCompleted(int level, Params? parameters = null) => Event("level_completed", level, parameters);

    public static void LevelFailed(int level, Params? parameters = null) => Event("level_failed", level, parameters);

    public static void AdEvent(string type, string adUnitId, string errorCode) =>
        Event(type, TembrixCore.Instance?.CurrentLevel ?? 0, Params.New().Set("ad_unit_id", adUnitId).Set("error_code", errorCode));

    public static void Transaction(string type, int level, long amount, long finalAmount, string source) => Core?.QueueTransaction(
        new JsonObject { ["type"] = type, ["amount"] = amount, ["final_amount"] = finalAmount, ["source"] = source, ["level"] = level });

    private static TembrixCore? Core
    {
        get
        {
            if (TembrixCore.Instance is null)
            {
                EngineLog.Warning("Tembrix SDK isn't working correctly, make sure you put Tembrix prefab into your first scene..");
            }

            return TembrixCore.Instance;
        }
    }

    /// <param name="node">Each kind of value has a node of its own, which a program compiled ahead of time must know of.</param>
    private static void FillSlots<T>(JsonObject record, string kind, OrderedDictionary<string, T> values, T empty, Func<T, JsonNode> node)
    {
        // Every slot is written, filled or not, so that each record has the same fields: one text
        // pair a=x gives key_string1 "a" and value_string1 "x", and slots 2 to 4 get empty texts.
        for (var slot = 0; slot < Params.SLOTS; slot++)
        {
            var (key, value) = slot < values.Count ? values.GetAt(slot) : new KeyValuePair<string, T>("", empty);
            record[$"key_{kind}{slot + 1}"] = key;
            record[$"value_{kind}{slot + 1}"] = node(value);
        }
    }
}
