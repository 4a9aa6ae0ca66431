using Quillmere.Core;

namespace Quillmere.People;

/// <summary>The roster of every person in the life.</summary>
public sealed class RelationshipsScript
{
    public List<RelationshipScript> relationships = [];
    public RelationshipScript? currentRelationship;
    public bool noFather;
    public bool parentsMarried;
    public bool parentsInRelationship;

    public PlayerScript player = null!;
    public DataScript data = null!;
    public IRandomSource random = null!;

    public RelationshipScript? Mother => relationships.Count > 0 && relationships[0].relationshipType == "Parent" ? relationships[0] : null;
    public RelationshipScript? Father => relationships.Count > 1 && relationships[1].relationshipType == "Parent" ? relationships[1] : null;

    /// <summary>
    /// The family of a new life. Until the family is generated here the player's looks are
    /// drawn straight from the tables.
    /// </summary>
    public void NewLife()
    {
        var skin = random.Pick(data.skinColours);
        player.skin = skin;
        player.hairColour = random.Pick(skin.hairColour);
        player.eyes = random.Pick(data.eyeColours);
        player.hair = random.Pick(data.HairFor(player.gender));
        Portrait.Apply(player, data.FacesFor(player.gender)[random.Range(0, data.FacesFor(player.gender).Count - 1)]);
    }

    public void Age() { }
}
