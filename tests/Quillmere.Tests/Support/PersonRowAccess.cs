using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class PersonRowAccess
{
    /// <summary>The person's entry in the people lists.</summary>
    public static PersonRow Row(this Person person) => (PersonRow)person.row;

    /// <summary>The widget of the person's entry: the list it sits in, shown or not, destroyed or not.</summary>
    public static Widget Entry(this Person person) => person.Row().Owner;
}
