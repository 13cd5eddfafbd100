/*
 * Checks which calls VantrelAndroid makes into its Java plug-in, and that a plug-in which cannot
 * be created leaves a log line and no exception. One nested fake plays the bridge, the activity
 * and the plug-in object at once, so a single list holds the creation call and the later events in
 * order.
 */
namespace Loopline.Tests;

public sealed class VantrelAndroidTests
{
    [Fact]
    public void Events_reach_the_plug_in_by_their_Java_names_and_stop_when_it_fails_to_start()
    {
        using var log = new LogLines();
        var java = new Java();
        VantrelAndroid.Init(java);
        VantrelAndroid.LogCompletedEvent(1);
        VantrelAndroid.LogTimeSpentEvent(2);
        VantrelAndroid.LogWatchedRewardedEvent(3);
        VantrelAndroid.LogFullScreenADEvent(4);
        VantrelAndroid.StartDebugEvent();
        // The failing start gets a fake of its own. If the event after it still went to the
        // earlier plug-in, StartDebugEvent() would appear twice in the first list.
        VantrelAndroid.Init(new Java { IsPlugInMissing = true });
        VantrelAndroid.StartDebugEvent();

        Assert.Equal(
            [
                "com.Vantrel.AndroidCustomEventController.AndroidCustomEventController.create(activity)",
                "LogCompletedEvent(1)", "LogTimeSpentEvent(2)", "LogWatchedRewardedEvent(3)", "LogFullScreenADEvent(4)", "StartDebugEvent()",
            ],
            java.Calls);
        Assert.Contains("did not start", Assert.Single(log));
    }

    private sealed class Java : IJavaBridge, IJavaObject
    {
        public List<string> Calls { get; } = [];

        public bool IsPlugInMissing { get; init; }

        public IJavaObject CurrentActivity => this;

        public IJavaObject CallStatic(string className, string method, params object?[] arguments)
        {
            // Noted before the throw, so a failed creation is recorded too.
            Call($"{className}.{method}", arguments);
            return IsPlugInMissing ? throw new TypeLoadException(className) : this;
        }

        public void Call(string method, params object?[] arguments) => Calls.Add($"{method}({string.Join(", ", arguments)})");

        public override string ToString() => "activity";
    }
}
