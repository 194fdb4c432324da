/*
 * Checks the bridge between game code and native plugins in both directions. Answers coming in
 * from worker threads must reach their registered callback on the main thread, and calls going out
 * to absent or mismatched plugin methods must end in a logged error and a plain failure value.
 * Both tests read the recorded error log, whose order follows the order of the calls.
 */
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Platform;

public class BridgeTests
{
    [Fact]
    public void AnAnswerFromAnyThreadRunsItsCallbackOnceOnTheMainThread() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            _ = EachSecond.Instance;
            stage.Await(VexilSdk.getLoadingTaskV2().executeTask());
            using var log = new LogRecorder();
            var heard = new List<(bool, bool?)>();
            var id = SdkCallbacks.registerCallback(parcel =>
                heard.Add((MainThread.IsCurrent, parcel.arguments?.getBool("success")))
            );

            var answer = $$$"""{"data":{"callback":{{{id}}}},"arguments":{"success":true}}""";
            // The second copy finds its callback already used up and logs id 1. The empty array
            // carries no id and is logged as 0.
            foreach (var text in (string[])[answer, answer, "[]"])
                stage.Await(Workers.Run(() => BridgeObject.sendMessage("VexilSdk", "onParcelCallback", text)));
            // Gives anything still queued for the main thread time to run before the count is
            // checked.
            stage.Step(10);

            Assert.Equal([(true, true)], heard);
            Assert.Collection(
                log.Errors,
                line => Assert.Contains("Missing callback id=1/", line),
                line => Assert.Contains("Missing callback id=0/", line)
            );
        });

    [Fact]
    public void AMissingPluginNeverReachesTheCaller() =>
        Isolated.Run(static () =>
        {
            using var log = new LogRecorder();
            VexilNative.androidNativeReviewsEnabled = true;
            // Registered without parameters and returning bool, so the Bool lookup succeeds while
            // sendParcel, which looks for VoidString, is refused.
            PluginRegistry.register("plugin", "ask", () => true);

            Assert.False(VexilNative.tryToShowNativeReview());
            Assert.Null(AppLovinMaxAbTests.getAbTestValue("interstitial"));
            Assert.False(SdkParcelAndroid.sendParcel("plugin", "tell", new SdkParcel()));
            Assert.True(UJavaMethodStorage.getMethod("plugin", "ask", UJavaMethodSignature.Type.Bool).callBool());
            Assert.False(SdkParcelAndroid.sendParcel("plugin", "ask", new SdkParcel()));

            // The successful callBool logs nothing, so the refused "ask" parcel is the fourth
            // error, at index 3.
            Assert.Contains("Class not found: ", log.Errors[0]);
            Assert.Contains("Method not found: plugin::tell--VoidString", log.Errors[2]);
            Assert.Contains("Wrong signature", log.Errors[3]);
        });
}
