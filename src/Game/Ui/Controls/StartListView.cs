namespace Morvelt;

/// <summary>A row of star slots, some of them filled.</summary>
public sealed class StartListView(IReadOnlyList<Component> starBgList, IReadOnlyList<Component> starList) : Component
{
    public void UpdateView(int max, int star)
    {
        for (var i = 0; i < starBgList.Count; i++)
        {
            starBgList[i].SetActive(i < max);
            starList[i].SetActive(i < star);
        }
    }
}
