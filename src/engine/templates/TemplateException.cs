/*
 * Carries the element at which a template failed, alongside the message.
 */
namespace Glyphfall.Engine;

public sealed class TemplateException(TemplateElement element, string message) : Exception(message)
{
    public TemplateElement Element => element;
}
