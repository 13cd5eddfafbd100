// Writes no colour: the pass marks the stencil or the depth of the pixels it covers, and nothing else.
void main()
{
}
