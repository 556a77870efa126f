namespace Vedmora.Game;

/// <summary>Counts found books on the screen, and says so when all eight are found.</summary>
public sealed class CountBooks : Component
{
    const int All = 8;

    public Label bookText;
    public TextInactivate allaBooksSkylt;

    public int books;
    public bool findAllBooks;

    int? shown;

    public void countUpBooks() => books++;

    protected override void OnFrame()
    {
        if (shown != books) bookText.Text = $"{shown = books} / {All}";
        if (books != All || findAllBooks) return;
        findAllBooks = allaBooksSkylt.Owner.Active = allaBooksSkylt.travelDown = true;
    }
}
