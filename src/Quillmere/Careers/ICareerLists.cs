namespace Quillmere.Careers;

/// <summary>
/// What lists the careers' work: the acting contracts, the modeling jobs done and the songs. The
/// careers say that an entry joined or moved between their lists, and the page's rows follow.
/// </summary>
public interface ICareerLists
{
    void ListsChanged();

    /// <summary>Lists nothing: a career on no screen.</summary>
    public static readonly ICareerLists None = new Nowhere();

    private sealed class Nowhere : ICareerLists
    {
        public void ListsChanged() { }
    }
}
