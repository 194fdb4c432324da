/*
 * Draws a developer panel for creating, importing, exporting, applying and deleting merge
 * snapshots. drawWidget rebuilds the panel from the fields: currentMode picks either the menu or
 * one of four forms, and button callbacks change it. A form keeps its typed text in a field
 * between draws, and finish runs the form's change, clears that text and returns to the menu.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Merge.Logic.Snapshots;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(42), UGameTestWidgetClass(42)]
public sealed class MergeSnapshotsGameTest : UGameTestWidget
{
    private enum EditMode
    {
        None,
        Import,
        Export,
        New,
        Delete,
    }

    private EditMode currentMode;
    private SnapshotStorage? currentSnapshot;
    private string snapshotCode = "";
    private string newName = "";

    public override string getName() => "Snapshots Save-Load";

    public override bool isActive() => isPlayerLoaded;

    public override void drawWidget()
    {
        Header("Snapshots");
        // The choice can change only in the menu and while exporting. In Delete mode it stays
        // fixed, so the snapshot named in the question is the one that gets deleted.
        if (currentMode is EditMode.None or EditMode.Export)
            currentSnapshot = Dropdown("Snapshot", currentSnapshot, MergeSnapshotsUtilities.getSnapshots());
        switch (currentMode)
        {
            case EditMode.None:
                drawMenu();
                return;
            case EditMode.New:
                newName = TextField("Name", newName);
                if (newName != "")
                    Button(
                        "Save",
                        () =>
                            finish(() =>
                                MergeSnapshotsUtilities.addSnapshot(MergeSnapshotsUtilities.createSnapshot(newName))
                            )
                    );
                break;
            case EditMode.Import:
                Label("Insert code:");
                snapshotCode = TextArea(snapshotCode, 200);
                if (snapshotCode != "")
                    Button("Save", () => finish(() => MergeSnapshotsUtilities.importSnapshot(snapshotCode)));
                Button("Paste", () => snapshotCode = App.Clipboard);
                break;
            // The dropdown is still drawn in this mode, so the code follows the selection. With
            // nothing selected the guard fails, no case matches, and only Cancel appears.
            case EditMode.Export when currentSnapshot?.toJSON().ToString() is { } code:
                Label("Code:");
                TextArea(code, 200);
                Button("Copy", () => App.Clipboard = code);
                break;
            case EditMode.Delete when currentSnapshot is { } doomed:
                Label($"Delete: {doomed.displayName}?");
                Button("Delete", () => finish(() => MergeSnapshotsUtilities.deleteSnapshot(doomed)));
                break;
        }
        // The menu returns before this point, so Cancel belongs to the forms alone. Passing null
        // resets the state without changing any snapshot.
        Button("Cancel", () => finish(null));
    }

    private void drawMenu()
    {
        if (currentSnapshot is { } chosen)
        {
            if (!ApiUserId.hasDeviceId)
                Label("Logged out. Apply snapshot");
            Button("Apply snapshot", () => MergeSnapshotsUtilities.applySnapshot(chosen).Forget());
            Button("Delete snapshot", () => currentMode = EditMode.Delete);
            Button("Export snapshot", () => currentMode = EditMode.Export);
        }
        Header("New Snapshot");
        Button("Import new snapshot", () => currentMode = EditMode.Import);
        Button("Create new snapshot", () => currentMode = EditMode.New);
    }

    private void finish(Action? change)
    {
        // The change must run before the reset, because the Save callbacks read newName and
        // snapshotCode when invoked. If it throws, the mode and the typed text stay as they were.
        change?.Invoke();
        (currentMode, snapshotCode, newName) = (EditMode.None, "", "");
    }
}
