/*
 * Supplies the Simplified Chinese wording under the code "_ch", with the same 38 keys as the other
 * language tables.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Chinese (Simplified), language code "_ch".</summary>
static class ChineseTexts
{
    /// <summary>
    /// Sentences use full-width punctuation and have no spaces between words, so line wrapping
    /// cannot depend on spaces. The sound states are whole phrases with their own full-width colon,
    /// not built from "sound" plus a state; a change to the word for sound therefore has to be made
    /// in three entries.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ch", new()
    {
        ["enterName"] = "请先输入名字。",
        ["doneAlready"] = "这个设计你已经做过了。",
        ["finish"] = "确定要完成吗？",
        ["_10Changes"] = "至少要做十处修改才能完成。",
        ["saveDesign"] = "确定要保存这个设计吗？",
        ["resetDesign"] = "确定要把这个设计恢复为默认吗？",
        ["movieNight"] = "电影之夜",
        ["restaurant"] = "餐厅",
        ["park"] = "公园",
        ["calculate"] = "计算",
        ["hisName"] = "他的名字",
        ["herName"] = "她的名字",
        ["loveCalculator"] = "爱情计算器",
        ["yes"] = "是",
        ["no"] = "否",
        ["ok"] = "确定",
        ["language"] = "语言",
        ["settings"] = "设置",
        ["sound"] = "声音",
        ["muted"] = "静音",
        ["myDesigns"] = "我的设计",
        ["rate"] = "评分",
        ["soundOn"] = "声音：开",
        ["soundOff"] = "声音：关",
        ["rateGame"] = "给游戏评分",
        ["quitQuestion"] = "要退出游戏吗？",
        ["privacyPolicy"] = "隐私政策",
        ["yourDesign"] = "你的设计",
        ["addMessage"] = "添加留言",
        ["share"] = "分享",
        ["saveToGallery"] = "保存到相册",
        ["writeMessage"] = "写一条留言",
        ["send"] = "发送",
        ["chooseLanguage"] = "选择语言",
        ["noSavedDesigns"] = "还没有保存的设计",
        ["load"] = "载入",
        ["whatToSay"] = "你想说些什么？",
        ["yourMessage"] = "你的留言",
    });
}
