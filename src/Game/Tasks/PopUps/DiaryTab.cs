/*
 * Pages through the diary and keeps two page indexes in KeyValue, the last opened and the highest
 * seen, which both read as -1 until they are written. init takes the pages and chooses where to
 * start, and the arrows move one page from the stored last opened index. They all go through
 * showPage, which clamps the index, stores it and draws the page, so the arrows do nothing until
 * init has supplied pages.
 */
using Brindlewick.Game.World.Dialogues.Story;

namespace Brindlewick.Game.Tasks.PopUps;

/// <summary>The story's diary, a page at a time. It opens at the first page that has not been read.</summary>
public sealed class DiaryTab : Column
{
    private const string STORAGE_LAST_OPENED_DIARY_PAGE = "last_opened_diary_page";
    private const string STORAGE_MAX_SEEN_DIARY_PAGE = "max_seen_diary_page";

    private readonly Picture diaryImage = new(width: 640, height: 440);
    private readonly ZiduzLabel diaryText = Theme.body(maxLines: 8);
    private readonly ZiduzLabel diaryPageText = Theme.heading();
    private readonly GameButton prevButton = PageArrow.previous();
    private readonly GameButton nextButton = PageArrow.next();
    private IReadOnlyList<SerDiaryPage> pages = [];

    public DiaryTab()
        : base(gap: 28)
    {
        Add([Theme.card(diaryImage), diaryText, new Row(gap: 48) { prevButton, diaryPageText, nextButton }]);
        prevButton.signalOnClick.AddListener(onPreviousClick);
        nextButton.signalOnClick.AddListener(onNextClick);
    }

    public static int lastOpenedDiaryPage
    {
        get => KeyValue.readInt(STORAGE_LAST_OPENED_DIARY_PAGE, -1);
        private set => KeyValue.writeInt(STORAGE_LAST_OPENED_DIARY_PAGE, value);
    }

    public static int maxSeenDiaryPage
    {
        get => KeyValue.readInt(STORAGE_MAX_SEEN_DIARY_PAGE, -1);
        private set => KeyValue.writeInt(STORAGE_MAX_SEEN_DIARY_PAGE, value);
    }

    private int lastPage => pages.Count - 1;

    public void init(IReadOnlyList<SerDiaryPage> newPages)
    {
        pages = newPages;
        if (pages.Count == 0)
            return;
        // A stored maximum may lie beyond a shorter list: with 5 pages, a stored 7 becomes 4.
        maxSeenDiaryPage = Math.Min(maxSeenDiaryPage, lastPage);
        // With 5 pages and a maximum of 2, index 3 opens. When no page or the last page has been
        // seen, the last opened one is used, and showPage turns its -1 into 0.
        showPage(maxSeenDiaryPage >= 0 && maxSeenDiaryPage < lastPage ? maxSeenDiaryPage + 1 : lastOpenedDiaryPage);
    }

    public void onPreviousClick() => showPage(lastOpenedDiaryPage - 1);

    public void onNextClick() => showPage(lastOpenedDiaryPage + 1);

    private void showPage(int wanted)
    {
        if (pages.Count == 0)
            return;
        var index = lastOpenedDiaryPage = Math.Clamp(wanted, 0, lastPage);
        var page = pages[index];
        diaryText.text = Translation._(page.text);
        // Without a picture the page counts as opened but not as seen, and the previous picture,
        // page number and arrow states stay beside the new text.
        if (DiaryHolder.Instance.getDairyPage(page.id) is not { } picture)
        {
            Log.Warning($"DiaryHolder doesn't contain page with id: {page.id}");
            return;
        }
        diaryImage.Sprite = picture;
        setEnabled(prevButton, index > 0);
        setEnabled(nextButton, index < lastPage);
        diaryPageText.text = $"{Translation._("Page")} {index + 1}";
        maxSeenDiaryPage = Math.Max(maxSeenDiaryPage, index);
    }

    private static void setEnabled(GameButton button, bool isEnabled) =>
        (button.isEnabled, button.Alpha) = (isEnabled, isEnabled ? 1 : 0.35f);
}
