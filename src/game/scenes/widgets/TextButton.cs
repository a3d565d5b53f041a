namespace Tithe.Game.Scenes;

/// <summary>A button with a word on it. Its name is the word's key.</summary>
public class TextButton : Button
{
    public TextButton(string key, ButtonSkin skin, Action? onClick = null) : base(skin, onClick)
    {
        Name = key;
        Add(Caption = new Caption(key, Type.Name.Sized(38)).Filling(new Padding(22, 12)));
    }

    public Caption Caption { get; }
}
