// Writes no colour: the pass marks the stencil of the pixels it covers, and nothing else.
void main()
{
}
