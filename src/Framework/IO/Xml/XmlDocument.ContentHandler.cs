namespace Tavren.Framework.IO;

public partial class XmlDocument
{
    /// <summary>Builds the tree from what the parser finds.</summary>
    internal sealed class XmlDocumentContentHandler(XmlDocument document)
    {
        // Printing and loading records recurse over the tree, so a downloaded text must not choose its depth.
        private const int MaxDepth = 256;

        private readonly Stack<XmlElement> _Stack = new();

        public void StartElement(string name, List<XmlAttribute> attributes)
        {
            if (_Stack.Count == MaxDepth)
                throw new InvalidDataException("XML elements are nested too deeply.");

            var element = new XmlElement(name);
            foreach (var attribute in attributes)
                element.SetAttributeValue(attribute.Name, attribute.Value);
            _Stack.Push(_Stack.TryPeek(out var parent) ? parent.AppendChild(element) : document.AppendChild(element));
        }

        public void EndElement(string name)
        {
            if (!_Stack.TryPop(out var element) || element.Name != name)
                throw new InvalidDataException("Invalid xml content");
        }

        public void Characters(string text)
        {
            if (_Stack.TryPeek(out var element))
                element.Value += text;
        }

        public void ProcessingInstruction(string target, string text)
        {
            if (target == "xml")
                document.SetDeclaration($"<?xml {text}?>");
        }

        public void EndDocument() => document.UnclosedElement = _Stack.LastOrDefault();
    }
}
