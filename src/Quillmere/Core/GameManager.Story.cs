using Quillmere.Story;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    private LifeStory? story;

    /// <summary>The life's yearly figures and what the "Your life" page shows of them.</summary>
    public LifeStory Story => story ??= new LifeStory(saveScript.FolderPath, achievements);

    /// <summary>The authored achievements a life can earn.</summary>
    public IReadOnlyList<Achievement> achievements = [];
}
