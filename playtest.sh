#!/usr/bin/env bash
# Plays, photographs and times the game. Without arguments it lists what it can do.
set -euo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

need_packages "${text_packages[@]}"
publish_if_stale tools/Velmora.Playtest artifacts/playtest
run_from_caller_dir artifacts/playtest/Velmora.Playtest.dll "$@"
