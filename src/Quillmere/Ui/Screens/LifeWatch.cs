using Quillmere.Persistence;

namespace Quillmere.Ui;

/// <summary>
/// Tells a refresh that walks the life's lists whether the life may have moved since it last
/// looked: the count of what may change a life (<see cref="LifeChanges"/>) moved, or moved the
/// frame before, when a refresh later in that frame may have worked something out from it. A
/// frame in which nothing happened then walks no list, however long the life.
/// </summary>
internal struct LifeWatch
{
    private long seen;
    private bool looked, again;

    public bool Moved()
    {
        long now = LifeChanges.Count;
        bool moved = !looked || now != seen;
        if (!moved && !again) return false;
        (seen, looked, again) = (now, true, moved);
        return true;
    }
}
