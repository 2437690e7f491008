/*
 * Holds the Chinese wording as one read-only value; its text says "this game" instead of using the
 * game's name.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Simplified Chinese, language code "_ch".</summary>
static class ChinesePrivacyPolicy
{
    /// <summary>
    /// The joined pieces need no space at their ends, because Chinese is written without spaces
    /// between words.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_ch",
        "一款情侣换装游戏。",
        "本游戏不会收集个人数据，不会将其存储在任何服务器上，也不会出售或分享。游戏没有账号，不会询问姓名、电子邮箱地址" +
        "或位置，也不包含任何广告或跟踪服务。",
        "保留在你设备上的内容：你保存的设计、它们的图片，以及你的设置（语言和声音）。游戏会在自己数据文件夹中的一个本地" +
        "文件里，记录少量游戏内事件（例如完成一个设计）；该文件绝不会被发送到任何地方。在爱情计算器中输入的名字只会显示" +
        "在屏幕上。",
        "只有当你自己选择保存或分享某张图片时，图片才会离开你的设备：游戏会把它交给系统的图片文件夹或分享功能，之后会" +
        "发生什么，由你和你选择的应用决定。",
        "删除游戏的数据文件夹或卸载游戏，即可移除它存储的所有内容。",
        "如对本政策有任何疑问，欢迎通过下方地址联系我们。");
}
