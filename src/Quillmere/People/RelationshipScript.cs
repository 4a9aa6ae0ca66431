using Quillmere.Ui;

namespace Quillmere.People;

/// <summary>A person known to the player, kept on the person's list entry.</summary>
public sealed class RelationshipScript : Component
{
    public string firstName = "";
    public string lastName = "";
    public string gender = "";
    public string relationshipType = "";
    public int startAge;
    public int age;
    public long wealth;
    public bool dead;
}
