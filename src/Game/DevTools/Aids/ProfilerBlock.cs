namespace Brindlewick.Game.DevTools.Aids;

/// <summary>Marks code to be measured: <c>using (ProfilerBlock.Sample("name"))</c>. It records nothing yet.</summary>
public sealed class ProfilerBlock : IDisposable
{
    public static ProfilerBlock? Sample(string sampleName) => UBuild.isDebugBuild ? new ProfilerBlock() : null;

    public void Dispose() { }
}

public static class EditorError
{
    public static void showEditorError(string text) => Log.Error(text);
}
