/*
 * Supplies the Japanese words that LanguageStep writes to the file whose name ends in "_ja.xml".
 * Build asks for each text by the name of its string-table element, so the keys must keep their
 * exact spelling and case. The texts are free to change, as nothing in that step reads their
 * content.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Japanese, language code "_ja".</summary>
static class JapaneseTexts
{
    /// <summary>
    /// The 10 in "_10Changes" is part of the sentence: Build fills in no placeholders, so a
    /// different minimum would need a new text here.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ja", new()
    {
        ["enterName"] = "先に名前を入力してください。",
        ["doneAlready"] = "このデザインではもう済んでいます。",
        ["finish"] = "本当に完成にしますか？",
        ["_10Changes"] = "完成するには、少なくとも10回変更する必要があります。",
        ["saveDesign"] = "このデザインを保存しますか？",
        ["resetDesign"] = "このデザインを初期状態に戻しますか？",
        ["movieNight"] = "映画デート",
        ["restaurant"] = "レストラン",
        ["park"] = "公園",
        ["calculate"] = "診断する",
        ["hisName"] = "彼の名前",
        ["herName"] = "彼女の名前",
        ["loveCalculator"] = "相性診断",
        ["yes"] = "はい",
        ["no"] = "いいえ",
        ["ok"] = "OK",
        ["language"] = "言語",
        ["settings"] = "設定",
        ["sound"] = "サウンド",
        ["muted"] = "ミュート",
        ["myDesigns"] = "マイデザイン",
        ["rate"] = "評価する",
        ["soundOn"] = "サウンド：オン",
        ["soundOff"] = "サウンド：オフ",
        ["rateGame"] = "ゲームを評価する",
        ["quitQuestion"] = "ゲームを終了しますか？",
        ["privacyPolicy"] = "プライバシーポリシー",
        ["yourDesign"] = "あなたのデザイン",
        ["addMessage"] = "メッセージを追加",
        ["share"] = "シェア",
        ["saveToGallery"] = "ギャラリーに保存",
        ["writeMessage"] = "メッセージを書く",
        ["send"] = "送信",
        ["chooseLanguage"] = "言語を選んでください",
        ["noSavedDesigns"] = "保存したデザインはまだありません",
        ["load"] = "読み込む",
        ["whatToSay"] = "何を伝えたいですか？",
        ["yourMessage"] = "メッセージ",
    });
}
