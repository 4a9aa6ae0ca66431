using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class NamingPanelAccess
{
    /// <summary>The panel that shows a naming, with its name field and buttons.</summary>
    public static NamingPanel Panel(this NameChildScript naming) => (NamingPanel)naming.panel;
}
