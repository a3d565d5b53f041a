namespace Tithe.Game;

public sealed partial class GameControl
{
    /// <summary>A date in a form that JSON can carry: ticks since 1601-01-01 UTC.</summary>
    public struct JsonDateTime
    {
        static readonly DateTime epoch = DateTime.FromFileTimeUtc(0);

        public long value;

        public JsonDateTime(DateTime date) => value = date > epoch ? date.ToFileTimeUtc() : 0;

        /// <summary>The date, or <see cref="DateTime.MinValue"/> for none.</summary>
        public readonly DateTime ToDateTime() => value == 0 ? DateTime.MinValue : DateTime.FromFileTimeUtc(value);
    }
}
