namespace LaneRunner.Game.Meta.Shop;

/// <summary>Fixed interface words and picture names shared by many screens.</summary>
public static class WordConfig
{
    public const string RESURRECTUI_UPGRADE_TIP = "人家需要更厉害的船啦！";
    public const string RESURRECTUI_RESURRECT_TIP = "vudu，快救救我！";
    public const string GAMERUNUI_BINGGANHE_SPRITENAME = "caomei";
    public const string GAMERUNUI_HANBAO_SPRITENAME = "pingguo";
    public const string GAMERUNUI_XUEGAO_SPRITENAME = "putao";
    public const string c_yingfu_name = "renwumubiao_note";
    public const string BLOOD_SPRITE_LIGHT = "blood_light";
    public const string BLOOD_SPRITE_DARK = "blood_dark";
    public const string ROLEUI_DONT_HAVE_TIPS = "尚未拥有此角色";
    public const string SKIN_NOTICE_BUY = "您还未购买该装扮，是否立即购买?";
    public const string SKIN_NOTICE_BUY_ROLE = "您还未购买该人物，是否立即购买?";
    public const string NOTICE_UNLOCK_ROLE_BEFORE_SKIN = "当前角色未解锁，是否立刻拥有该人物和皮肤?";
    public const string CANCEL_DOWNLOAD_RIDER_MESSAGE = "坐骑还没有下载完成，是否确认取消下载?";
    public const string FRAGMENT_NOT_ENOUGH = "碎片不足";
    public const string PAY_BUTTON_MESSAGE = "拥 有";
    public const string SKIN_PAY_BUTTON_MESSAGE = "变 身";
    public const string BTN_CONTENT_OWNER = "立即拥有";
    public const string BTN_CONTENT_BUY = "立即购买";
    public const string BTN_CONTENT_OWNER_2 = "解 锁";
    public const string BTN_CONTENT_BUY_2 = "购 买";
    public const string BTN_CONTETN_UNLOCK = "解 锁";
    public const string MYSTERY_CTEATURE = "神秘生物";

    private const string DiamondSentence = "Congratulation for acquiring : Diamond * ";
    private const string CoinSentence = "Congratulation for acquiring Coin *";

    /// <summary>
    /// Grants the diamonds (code 1) and coins (code 2) of a text like "1_50,2_5", and words each on a line.
    /// A count that is not a number is an input error.
    /// </summary>
    public static string GiveAward(string awardStr)
    {
        string text = "";
        foreach (string part in awardStr.Split(','))
        {
            string[] fields = part.Split('_');
            // The words follow the id granted: 1 is the diamond and 2 the coin.
            string? sentence = fields[0].Trim() switch
            {
                "1" => DiamondSentence,
                "2" => CoinSentence,
                _ => null,
            };
            if (sentence is null)
                continue;

            int count = int.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture);
            ItemManager.instance.AddItem(NumberText.ToInt(fields[0].Trim()) ?? 0, count);
            text += sentence + NumberText.Of(count) + "\n";
        }
        return text.Length >= 2 ? text[..^1] : text;
    }
}
