#!/usr/bin/env bash
# Shoots the README's pictures again, into docs/.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run --project tools/Loopline.Playtest -c Release -- trial pictures docs
