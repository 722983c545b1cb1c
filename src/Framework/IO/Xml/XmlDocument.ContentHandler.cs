using System.Text;

namespace Tavren.Framework.IO;

public partial class XmlDocument
{
    /// <summary>Builds the tree from what the parser finds.</summary>
    internal sealed class XmlDocumentContentHandler(XmlDocument document)
    {
        // Printing and loading records recurse over the tree, so a downloaded text must not choose its depth.
        private const int MaxDepth = 256;

        // Below this many attributes a tag's duplicates are cheaper to find by looking along the element's list.
        private const int MinIndexedAttributes = 8;

        private readonly Stack<XmlElement> _Stack = new();

        // The texts of open elements that arrived in several runs. They are joined once, when the element closes: joining run by
        // run would let a downloaded text with many runs take time in the square of their number.
        private readonly Dictionary<XmlElement, StringBuilder> _Runs = [];

        public void StartElement(string name, List<XmlAttribute> attributes)
        {
            if (_Stack.Count == MaxDepth)
                throw new InvalidDataException("XML elements are nested too deeply.");

            var element = new XmlElement(name);
            SetAttributes(element, attributes);
            _Stack.Push(_Stack.TryPeek(out var parent) ? parent.AppendChild(element) : document.AppendChild(element));
        }

        public void EndElement(string name)
        {
            if (!_Stack.TryPop(out var element) || element.Name != name)
                throw new InvalidDataException("Invalid xml content");
            JoinRuns(element);
        }

        public void Characters(string text)
        {
            if (!_Stack.TryPeek(out var element))
                return;

            if (string.IsNullOrEmpty(element.Value))
                element.Value = text;
            else if (_Runs.TryGetValue(element, out var runs))
                runs.Append(text);
            else
                _Runs.Add(element, new StringBuilder(element.Value).Append(text));
        }

        public void ProcessingInstruction(string target, string text)
        {
            if (target == "xml")
                document.SetDeclaration($"<?xml {text}?>");
        }

        public void EndDocument() => document.UnclosedElement = _Stack.LastOrDefault();

        /// <summary>Gives the elements still open, as at the end of a cut-off or broken text, the texts that they have so far.</summary>
        public void JoinOpenRuns()
        {
            foreach (var (element, runs) in _Runs)
                element.Value = runs.ToString();
            _Runs.Clear();
        }

        // A later attribute of the same name takes the value of an earlier one, which keeps its place.
        private static void SetAttributes(XmlElement element, List<XmlAttribute> attributes)
        {
            if (attributes.Count < MinIndexedAttributes)
            {
                foreach (var attribute in attributes)
                    element.SetAttributeValue(attribute.Name, attribute.Value);
                return;
            }

            var byName = new Dictionary<string, XmlAttribute>(attributes.Count, StringComparer.Ordinal);
            foreach (var attribute in attributes)
            {
                if (byName.TryGetValue(attribute.Name, out var first))
                {
                    first.Value = attribute.Value;
                }
                else
                {
                    byName.Add(attribute.Name, attribute);
                    element.AddAttribute(attribute);
                }
            }
        }

        private void JoinRuns(XmlElement element)
        {
            if (_Runs.Remove(element, out var runs))
                element.Value = runs.ToString();
        }
    }
}
