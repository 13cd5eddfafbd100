#!/usr/bin/env bash
# Measures the late game against its budgets, in about five minutes. Needs Linux and an idle machine; installs what is missing.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/install-tools.sh
dotnet build tools/Loopline.Playtest -c Release --verbosity quiet

# On a screen of this height the window opens at 540x960.
xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" \
  dotnet run --project tools/Loopline.Playtest -c Release --no-build -- trial benchmark
