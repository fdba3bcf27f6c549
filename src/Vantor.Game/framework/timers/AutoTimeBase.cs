using System.Globalization;

namespace Vantor.Game.Framework;

/// <summary>A timer with a callback that can be stored in the profile as text.</summary>
public class AutoTimeBase
{
    protected Action? callback;

    /// <summary>Returns true when the timer has finished and can be dropped.</summary>
    public virtual bool Update(float SecTime) => false;

    /// <param name="utcNow">The present, in UTC.</param>
    public virtual bool CheckTime(DateTime utcNow) => false;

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

    protected static string WriteDate(DateTime utc) => StoredTime.Write(utc);

    protected static DateTime ReadDate(string text) => StoredTime.Read(text);

    protected static int ReadInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
