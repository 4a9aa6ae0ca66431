using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// A naming panel for a newborn: the "It's a girl!" line, the name field and the buttons. What is
/// typed goes to the naming as it is typed; the welcome button waits for a name.
/// </summary>
public sealed class NamingPanel : Component, INamingPanel
{
    public NameChildScript naming = null!;
    public InputField nameChildInput = null!;
    public Button nameChildButton = null!;
    public Label nameChildText = null!;

    public void Changed()
    {
        nameChildText.Text = naming.nameChildText;
        nameChildInput.Text = naming.name;
    }

    public void Refresh() => nameChildButton.Interactable = nameChildInput.Text.Length > 0;

    public void Typed(string text) => naming.name = text;

    public void RandomName() => naming.RandomName();

    public void Welcome() => naming.AddChild();
}
