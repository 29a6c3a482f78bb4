namespace Velmora.Game.Windows.Maps;

/// <summary>A province's name in large letters, under its reading where the language has one.</summary>
public sealed class ProvincePlate : Node
{
    public ProvincePlate(float width) => Add(Panel.Plate(width, 96, children:
    [
        YomiText = new Label(Style.Caption with { Size = 20 }) { Y = 29, Size = (width - 40, 0) },
        KanjiText = new Label(Style.Name) { Size = (width - 40, 0) },
    ]));

    public Label YomiText { get; }

    public Label KanjiText { get; }

    public void Show(KuniData? province)
    {
        (YomiText.Text, KanjiText.Text) = (province?.yomi ?? "", province?.kanji ?? "");
        KanjiText.Y = string.IsNullOrWhiteSpace(YomiText.Text) ? 0 : -11;
        KanjiText.PopIn(0.2f);
    }
}
