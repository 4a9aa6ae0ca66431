using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class PersonRowAccess
{
    /// <summary>The person's entry in the people lists.</summary>
    public static PersonRow Row(this RelationshipScript person) => (PersonRow)person.row;
}
