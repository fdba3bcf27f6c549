namespace Vantor.Game.DevTests;

/// <summary>Makes names of two parts, and uses no part twice.</summary>
public sealed class NameCreator : BaseManager<NameCreator>
{
    private List<string> mFirstNameList = [];
    private List<string> mSecondNameList = [];
    private AutoContainer firstName = new();
    private AutoContainer lastName = new();

    public void AddNameList(string[] firstNameList, string[] secondNameList)
    {
        (mFirstNameList, firstName) = ([.. firstNameList], BagOfIndexes(firstNameList));
        (mSecondNameList, lastName) = ([.. secondNameList], BagOfIndexes(secondNameList));
    }

    /// <summary>A new name, or empty text once either list is used up.</summary>
    public string RandomName() => firstName.CheckHaveItem() && lastName.CheckHaveItem()
        ? mFirstNameList[firstName.GetItem()] + mSecondNameList[lastName.GetItem()]
        : "";

    public void Reset()
    {
        firstName.Reset();
        lastName.Reset();
    }

    private static AutoContainer BagOfIndexes(string[] parts)
    {
        var bag = new AutoContainer();
        bag.Add(Enumerable.Range(0, parts.Length));
        return bag;
    }
}
