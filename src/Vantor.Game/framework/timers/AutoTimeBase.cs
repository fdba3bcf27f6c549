using System.Globalization;

namespace Vantor.Game.Framework;

/// <summary>A timer with a callback that can be stored in the profile as text.</summary>
public class AutoTimeBase
{
    protected Action? callback;

    /// <summary>Returns true when the timer has finished and can be dropped.</summary>
    public virtual bool Update(float SecTime) => false;

    public virtual bool CheckTime(DateTime now) => false;

    public virtual void Reset()
    {
    }

    public virtual string Serialization() => "";

    /// <exception cref="FormatException">The text is not one that <see cref="Serialization"/> writes.</exception>
    public virtual void Deserialize(string text)
    {
    }

    public void SetCallBack(Action? action) => callback = action;

    public string ParseIntToTimeInHour(int seconds) => seconds.ParseIntToTimeInHour();

    // Invariant, so that a profile survives a change of language or region.
    protected static string WriteDate(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    protected static DateTime ReadDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    protected static int ReadInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
