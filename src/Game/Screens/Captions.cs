/// <summary>The texts of the screens, as the keystrokes that type them on a Persian keyboard. See <see cref="PersianText"/>.</summary>
public static class Captions
{
    /// <summary>امتیاز</summary>
    public const string Score = "hljdhc";

    /// <summary>مرحله</summary>
    public const string World = "lvpgi";

    /// <summary>زمان</summary>
    public const string Time = "clhk";

    /// <summary>لرزش</summary>
    public const string Vibration = "gvca";

    /// <summary>بازی تمام شد</summary>
    public const string GameOver = "fhcd jlhl an";

    /// <summary>بازگشت به منو</summary>
    public const string RestartTop = "fhc'aj fi lk,";

    /// <summary>و شروع دوباره</summary>
    public const string RestartBottom = ", av,u n,fhvi";

    /// <summary>شروع</summary>
    public const string Start = "av,u";

    /// <summary>ادامه</summary>
    public const string Continue = "hnhli";

    /// <summary>بله</summary>
    public const string Yes = "fgi";

    /// <summary>نه</summary>
    public const string No = "ki";

    /// <summary>برای جابه‌جایی بکش؛ برای اندازه، موس را از دکمه دور و نزدیک کن با</summary>
    public const string PadEditing = "fvhd [hfi\u200C[hdd f;aY fvhd hknhciT l,s vh hc n;li n,v , kcnd; ;k fh";

    /// <summary>گزینش:</summary>
    public const string PadPicking = "'cdka:";

    /// <summary>جابه‌جایی: پیکان‌ها</summary>
    public const string PadMoving = "[hfi\u200C[hdd: \\d;hk\u200Cih";

    /// <summary>اندازه:</summary>
    public const string PadSizing = "hknhci:";

    /// <summary>و</summary>
    public const string And = ",";

    /// <summary>پیش‌فرض:</summary>
    public const string PadResetting = "\\da\u200Ctvq:";

    /// <summary>روی لوله بایست و کلید پایین را بزن</summary>
    public const string PipeHelp = "v,d g,gi fhdsj , ;gdn \\hddk vh fck";

    /// <summary>اگر پیش از پریدن بدوی، بلندتر و دورتر می‌پری</summary>
    public const string RunHint = "h'v \\da hc \\vdnk fn,dT fgknjv , n,vjv ld\u200C\\vd";

    /// <summary>پس از گرفتن گل آتش، با کلید دویدن آتش بینداز</summary>
    public const string FireHint = "\\s hc 'vtjk 'g HjaT fh ;gdn n,dnk Hja fdknhc";

    /// <summary>بعضی لوله‌ها به اتاق‌های پنهان راه دارند؛ رویشان بایست و کلید پایین را بزن</summary>
    public const string PipeHint = "fuqd g,gi\u200Cih fi hjhr\u200Cihd \\kihk vhi nhvknY v,dahk fhdsj , ;gdn \\hddk vh fck";

    /// <summary>کلید پرش را نگه دار تا بلندتر بپری</summary>
    public const string JumpHint = ";gdn \\va vh k'i nhv jh fgknjv f\\vd";

    /// <summary>این مرحله باز نشد: (the file at fault follows, as it is spelt)</summary>
    public const string LevelUnreadable = "hdk lvpgi fhc kan:";

    /// <summary>The lines of the question before a new game, from the top.</summary>
    public static IReadOnlyList<string> NewGameQuestion { get; } =
    [
        "fhcd vh hc h,g av,u ld\u200C;kd?", // بازی را از اول شروع می‌کنی؟
        "hljdhc , s;i\u200Cihdj wtv ld\u200Ca,n", // امتیاز و سکه‌هایت صفر می‌شود
        ", fh [hk\u200Cihd jhci", // و با جان‌های تازه
        "hc lvpgi\u200Cd h,g vhi ld\u200Chtjd.", // از مرحله‌ی اول راه می‌افتی.
    ];
}
