namespace Zandu.Game;

/// <summary>Fills the cells of the list on its object with a number and a picture. A tap scrolls to the cell.</summary>
public sealed class ListSample : Component
{
    public required Sprite[] pictures;

    protected override void OnCreate()
    {
        var list = Node.Get<ScrollView>();
        list.onItemRender = (index, cell) =>
        {
            cell.Find<Text>("number").Value = $"{index + 1}";
            cell.Find<Image>("picture").Sprite = pictures[index % pictures.Length];
            cell.Get<KvtButton>().onClick = () => list.ScrollTo(index, 0.6f);
        };
    }
}
