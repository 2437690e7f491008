/*
 * Bold and italic as one text-wide choice, which tags can add to.
 */
namespace Mirelune.Engine;

public enum FontStyle { Normal, Bold, Italic, BoldItalic }
