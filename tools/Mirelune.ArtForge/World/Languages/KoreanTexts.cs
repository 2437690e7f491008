/*
 * Supplies the Korean words that LanguageStep writes to the game's "_ko" file. Build looks up
 * every element name of the string table in this dictionary and throws if one is absent, so a new
 * key in the table needs an entry here before the step can finish.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Korean, language code "_ko".</summary>
static class KoreanTexts
{
    /// <summary>
    /// The index initializer assigns entry by entry, so a key written twice raises no error and the
    /// later text wins. A key that the table doesn't name is skipped without a message.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ko", new()
    {
        ["enterName"] = "먼저 이름을 입력해 주세요.",
        ["doneAlready"] = "이 디자인에서는 이미 하셨어요.",
        ["finish"] = "정말 완성할까요?",
        ["_10Changes"] = "완성하려면 최소 열 번은 바꿔야 해요.",
        ["saveDesign"] = "이 디자인을 저장할까요?",
        ["resetDesign"] = "이 디자인을 기본 상태로 되돌릴까요?",
        ["movieNight"] = "영화 데이트",
        ["restaurant"] = "레스토랑",
        ["park"] = "공원",
        ["calculate"] = "계산하기",
        ["hisName"] = "남자 이름",
        ["herName"] = "여자 이름",
        ["loveCalculator"] = "사랑 계산기",
        ["yes"] = "예",
        ["no"] = "아니요",
        ["ok"] = "확인",
        ["language"] = "언어",
        ["settings"] = "설정",
        ["sound"] = "소리",
        ["muted"] = "음소거",
        ["myDesigns"] = "내 디자인",
        ["rate"] = "평가하기",
        ["soundOn"] = "소리: 켜짐",
        ["soundOff"] = "소리: 꺼짐",
        ["rateGame"] = "게임 평가하기",
        ["quitQuestion"] = "게임을 종료할까요?",
        ["privacyPolicy"] = "개인정보 처리방침",
        ["yourDesign"] = "나의 디자인",
        ["addMessage"] = "메시지 추가",
        ["share"] = "공유",
        ["saveToGallery"] = "갤러리에 저장",
        ["writeMessage"] = "메시지 쓰기",
        ["send"] = "보내기",
        ["chooseLanguage"] = "언어를 선택하세요",
        ["noSavedDesigns"] = "아직 저장한 디자인이 없어요",
        ["load"] = "불러오기",
        ["whatToSay"] = "어떤 말을 전하고 싶나요?",
        ["yourMessage"] = "메시지 입력",
    });
}
